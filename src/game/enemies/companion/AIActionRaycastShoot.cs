/*
 * Fires through Shoot, a task that PerformAction starts and does not wait for: a delay, the
 * strike, a colour flash on the optional line, a short pause, then EventRaycastShootEnd.
 * OnEnterState clears _shootEnd, and the first PerformAction sets it, so later calls in the same
 * state do nothing. Initialize has to supply the model and the colours before a shot. Deactivation
 * cancels the token that a running shot holds.
 */
namespace Velloran.Game.Enemies;

/// <summary>Hits the brain's target with an instant ray, once per entry into its state, unless a wall is between.</summary>
public sealed class AIActionRaycastShoot : AiAction, IAttack
{
    private const float ShotReach = 1000f;
    private const float FlashSeconds = 0.1f;

    public float WaitTimeBeforeShoot;
    public LayerSet TargetLayer;

    /// <summary>Holds both the walls and the enemies.</summary>
    public LayerSet ObstacleMask;

    private readonly Cancellation _shooting = new();

    [Editable] private bool _debugMode;

    private ICharacterModel _characterModel = null!;
    private DravikController _targetController = null!;
    private LineView? _lineRenderer;
    private Color _aimingEndColor;
    private Color _shootColor;
    /// <summary>
    /// True from the start of a shot, not from its end, which EventRaycastShootEnd reports.
    /// </summary>
    private bool _shootEnd;

    /// <inheritdoc/>
    public bool WindsUp => false;

    public event Action? EventRaycastShootEnd;

    public void Initialize(ICharacterModel characterModel, Color aimingEndColor, Color shootColor) =>
        (_characterModel, _aimingEndColor, _shootColor) = (characterModel, aimingEndColor, shootColor);

    public override void Initialization()
    {
        base.Initialization();
        _lineRenderer = Get<LineView>();
    }

    public override void OnEnterState()
    {
        _shootEnd = false;
        base.OnEnterState();
        // Target must be set by now; a target chosen later in the state does not redirect the
        // shot.
        _targetController = Target.SceneObject.Require<DravikController>();
    }

    public override void PerformAction()
    {
        if (!_shootEnd)
        {
            _shootEnd = true;
            Shoot(_shooting.Token).Forget();
        }
    }

    public bool IsEnemyBlockedByObstacle(Vector2 target) => SceneObject.CastTowards(target, ObstacleMask).IsObstacle();

    protected override void OnActivated() => _shooting.Renew();

    protected override void OnDeactivated() => _shooting.Cancel();

    private async Task Shoot(CancellationToken token)
    {
        try
        {
            await Delay.Seconds(WaitTimeBeforeShoot, token);
            // The position is read after the delay, so the ray goes to where the target is now,
            // and the damage lands before the flash begins.
            Strike(_targetController.ColliderCenterPosition);
            await ExecuteUtils.AnimationAction(Flash, FlashSeconds, token);
            await Wait.Seconds(FlashSeconds);
        }
        finally
        {
            // Runs on cancellation too, so the line does not keep its tint and listeners still
            // hear of the end. With a delay of 0.5 s, an undisturbed shot ends after about 0.7 s.
            _lineRenderer?.Tint(Color.Clear);
            EventRaycastShootEnd?.Invoke();
        }
    }

    // The ray starts inside the target, which is therefore what it reports.
    private void Strike(Vector2 target)
    {
        if (!IsEnemyBlockedByObstacle(target)
            && DebugProbe.Ray(target, SceneObject.DirectionTo(target), ShotReach, TargetLayer, DebugColors.Red, _debugMode)
                is { IsHit: true } hit)
        {
            // Read at the strike, so the damage includes upgrades gained during the delay.
            var damage = _characterModel.ProjectileDamage.Damage;
            hit.Collider.Get<IKillable>()?.Damage(new DamageInfo(damage, false, DamageType.Projectile));
        }
    }

    private void Flash(float progress) => _lineRenderer?.Tint(Color.Lerp(_aimingEndColor, _shootColor, progress));
}
