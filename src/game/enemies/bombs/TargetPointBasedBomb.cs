namespace Velloran.Game.Enemies;

/// <summary>A bomb on a projectile, which explodes in every frame that it spends at the point it was fired at.</summary>
public class TargetPointBasedBomb : Bomb
{
    private const float TriggerDistance = 0.2f;

    [Editable] private DamageOnTouch _damageOnTouch = null!;

    /// <summary>A child that stays on the target point, to show where the blast will be.</summary>
    [Editable] private Transform? _marker;

    private Vector2 _targetPoint;
    private bool _setupDone;

    public virtual void Initialize(Vector2 targetPoint, int damage)
    {
        _damageOnTouch.OverrideDamage(new DamageInfo(damage, false, DamageType.Hit));
        _targetPoint = targetPoint;
        _setupDone = true;
    }

    // The shell is drawn between its physics steps, and would drag the marker along.
    protected override void OnLateFrame() =>
        _marker?.Position = _targetPoint.ToVector3() + Transform.Position - Transform.DrawnMatrix.Translation;

    protected override void OnFrame()
    {
        if (_setupDone && Vector2.Distance(Transform.Position.XY, _targetPoint) <= TriggerDistance)
        {
            EnableDamageArea();
            ExplosionFeedback?.Play();
            _damageAreaActive = true;
        }
    }
}
