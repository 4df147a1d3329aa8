/*
 * Runs one timed aim per entry into the state, drawing the shot's path as it goes. OnEnterState
 * picks the target and starts Aim, which has UpdateLine redraw the line until the time is up and
 * then raises EventAimSuccess. Meanwhile PerformAction keeps the weapon on the target and cancels
 * the aim if the target dies, which ends in EventAimFail. Set and Initialization must come before
 * the first entry, which reads the settings and the line.
 */
namespace Velloran.Game.Enemies;

/// <summary>Aims at the target with a line that bounces off the walls as the shot will. Leaving the state does not stop it.</summary>
[Needs(typeof(CharacterHandleWeapon))]
public sealed class AiActionBounceLineAim : AiAction, IAimAction, IAttack
{
    /// <summary>
    /// Moves each ray's start off the wall that the line has just reached, so that it does not hit
    /// that wall again at once.
    /// </summary>
    private const float SurfaceClearance = 0.01f;
    private const float WholeLevel = 1000f;

    private readonly Cancellation _aiming = new();

    private BounceLineAimConfig _aimConfig = null!;
    private CharacterHandleWeapon _handleWeapon = null!;
    private LineView _lineRenderer = null!;
    private ICharacter _target = null!;
    private bool _stopAiming;

    /// <inheritdoc/>
    public bool WindsUp => true;

    public event Action? EventAimSuccess;

    public event Action? EventAimFail;

    public override IEnumerable<string> Unmet() => [.. base.Unmet(), .. TemplateNeeds.Component<LineView>(this)];

    public void Set(BounceLineAimConfig config) => _aimConfig = config;

    public override void Initialization()
    {
        base.Initialization();
        _handleWeapon = Character.RequireAbility<CharacterHandleWeapon>();
        _lineRenderer = Require<LineView>();
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        _stopAiming = false;
        // The start, one point for each bounce, and the end: 3 bounces need 5 points. This and the
        // target are set before Aim, because UpdateLine reads both.
        _lineRenderer.PointCount = _aimConfig.NumberOfCollisions + 2;
        _target = FindTarget().Require<ICharacter>();
        Aim(_aiming.Renew()).Forget();
    }

    public override void PerformAction()
    {
        if (_stopAiming)
        {
            return;
        }

        if (_target.HealthModel!.IsDead)
        {
            _stopAiming = true;
            // Needed although a cancelled aim clears the line too: an aim that has already
            // finished has nothing left to cancel, and may have left its line showing.
            _lineRenderer.Tint(Color.Clear);
            _aiming.Cancel();
        }

        _handleWeapon.AimAt(_target.SceneObject.Transform.Position);
    }

    protected override void OnDeactivated() => _aiming.Cancel();

    private SceneObject FindTarget() =>
        Brain.Target?.SceneObject
        ?? Probe.OverlapCircle(Transform.Position.XY, WholeLevel, _aimConfig.TargetLayerMask)?.SceneObject
        ?? throw new InvalidOperationException($"{SceneObject.Name} has nothing to aim at.");

    private async Task Aim(CancellationToken token)
    {
        try
        {
            await ExecuteUtils.AnimationAction(UpdateLine, _aimConfig.Duration, token);
            if (_aimConfig.EnableColorClearOnEnd)
            {
                _lineRenderer.Tint(Color.Clear);
            }

            EventAimSuccess?.Invoke();
        }
        catch (OperationCanceledException) when (this.IsAlive())
        {
            // Reached only while this component lives. On a destroyed one the filter lets the
            // exception pass, and the line is not touched.
            _lineRenderer.Tint(Color.Clear);
            EventAimFail?.Invoke();
            VnDebug.LogWarning("Cancel");
        }
    }

    private void UpdateLine(float progress)
    {
        var point = Transform.Position.XY;
        var direction = SceneObject.DirectionTo(_target.DravikController.ColliderCenterPosition);
        _lineRenderer.SetPoint(0, Transform.Position);
        for (var i = 1; i < _lineRenderer.PointCount; i++)
        {
            // After a miss the remaining points stay on the last one.
            var hit = Probe.Ray(point + direction * SurfaceClearance, direction, float.PositiveInfinity, _aimConfig.CollisionMask);
            if (hit.IsHit)
            {
                point = hit.Point;
                // A line heading right and down, (0.7, -0.7), that meets a floor with normal (0,
                // 1) goes on as (0.7, 0.7).
                direction = Vector2.Reflect(direction, hit.Normal);
            }

            _lineRenderer.SetPoint(i, point.ToVector3());
        }

        _lineRenderer.Tint(Color.Lerp(_aimConfig.AimingStartColor, _aimConfig.AimedColor, progress));
    }
}
