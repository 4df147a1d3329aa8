namespace Velloran.Game.Hero;

/// <summary>Draws a line from the muzzle to whatever the weapon points at.</summary>
public sealed class WeaponLaserSight : Behaviour
{
    /// <summary>A world-space line of two points, on an object that sits at the muzzle.</summary>
    [Editable] private LineView _line = null!;

    [Editable] private LayerSet _stoppedBy;
    [Editable] private float _range = 3f;

    private Weapon _weapon = null!;

    protected override void OnCreate() => _weapon = SceneObject.Require<Weapon>();

    protected override void OnDeactivated() => _line.Enabled = false;

    protected override void OnLateFrame()
    {
        _line.Enabled = _weapon.CurrentWeaponState is not (Weapon.WeaponStates.WeaponIdle or Weapon.WeaponStates.WeaponStop);
        if (_line.Enabled)
        {
            var muzzle = _line.Transform.Position.XY;
            var direction = Transform.SeenRotation.Apply(Vector3.UnitX).XY * (_weapon.Flipped ? -1f : 1f);
            var hit = Probe.Ray(muzzle, direction, _range, _stoppedBy);
            _line.SetPoint(0, muzzle.ToVector3());
            _line.SetPoint(1, (hit.IsHit ? hit.Point : muzzle + direction * _range).ToVector3());
        }
    }
}
