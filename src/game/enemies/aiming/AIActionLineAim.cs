namespace Velloran.Game.Enemies;

/// <summary>
/// Draws a line towards the brain's target that changes colour over the aim time, and keeps the weapon pointed along it.
/// Leaving the state stops a running aim, without failing it.
/// </summary>
public class AIActionLineAim : AiAction, IAimAction, IAttack
{
    public bool EnableLineColorClearOnEnd;

    /// <summary>What stops the line; never the aiming figure's own layer.</summary>
    public LayerSet CollisionMask;

    private readonly Cancellation _aiming = new();

    private ICharacter _aimTargetCharacter = null!;
    private CharacterHandleWeapon? _characterHandleWeapon;
    private LineView _lineRenderer = null!;
    private Color _aimingStartColor = new(0f, 1f, 0f, 1f);
    private Color _aimedColor = new(1f, 0f, 0f, 1f);
    private CancellationToken _latestAim;
    private bool _stopAiming;
    private bool _isAiming;

    /// <inheritdoc/>
    public bool WindsUp => true;

    public event Action? EventAimSuccess;

    public event Action? EventAimFail;

    /// <summary>When set, the weapon is pointed from where this one's shots start, instead of from its own place.</summary>
    public ProjectileWeapon? ProjectileWeapon { get; set; }

    protected float AimDuration { get; private set; }

    public override IEnumerable<string> Unmet() =>
        [.. base.Unmet(), .. TemplateNeeds.Target(this), .. TemplateNeeds.Component<LineView>(this)];

    public void Initialize(float aimDuration, Color aimingStartColor, Color aimedColor) =>
        (AimDuration, _aimingStartColor, _aimedColor) = (aimDuration, aimingStartColor, aimedColor);

    public override void Initialization()
    {
        base.Initialization();
        _characterHandleWeapon = Character.GetCharacterAbility<CharacterHandleWeapon>();
        _lineRenderer = Require<LineView>();
        _lineRenderer.PointCount = 2;
        _lineRenderer.Tint(Color.Clear);
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        _stopAiming = false;
        _aimTargetCharacter = Target.SceneObject.Require<ICharacter>();
        _latestAim = _aiming.Renew();
        Action(_latestAim).Forget();
    }

    public override void OnExitState()
    {
        base.OnExitState();

        // Run on, an aim given up would succeed later, and the next aim would fire at once, with no line to warn of it.
        if (_isAiming)
        {
            _stopAiming = true;
            _lineRenderer.Tint(Color.Clear);
            CancelCancellationToken();
        }
    }

    public override void PerformAction()
    {
        if (_stopAiming)
        {
            return;
        }

        if (_aimTargetCharacter.HealthModel!.IsDead)
        {
            OnAimFail();
        }

        ProjectileWeapon?.DetermineSpawnPosition();
        _characterHandleWeapon?.AimAt(Target.Position, ProjectileWeapon?.SpawnPosition);
    }

    /// <summary>The aim itself. Returning is success, and cancellation is failure.</summary>
    protected virtual async Task DetermineTarget(CancellationToken token)
    {
        await ExecuteUtils.AnimationAction(Aim, AimDuration, token);
        ClearLineColor();
    }

    protected virtual void Aim(float progress)
    {
        if (GetHit() is { IsHit: true } hit)
        {
            SetLine(hit.Point);
        }

        _lineRenderer.Tint(Color.Lerp(_aimingStartColor, _aimedColor, progress));
    }

    protected virtual void SetLine(Vector2 point)
    {
        _lineRenderer.SetPoint(0, Character.DravikController.ColliderCenterPosition.ToVector3());
        _lineRenderer.SetPoint(1, point.ToVector3());
    }

    protected virtual void ClearLineColor()
    {
        if (EnableLineColorClearOnEnd)
        {
            _lineRenderer.Tint(Color.Clear);
        }
    }

    protected virtual void CancelCancellationToken() => _aiming.Cancel();

    protected virtual void OnAimFail()
    {
        _stopAiming = true;
        EventAimFail?.Invoke();
        _lineRenderer.Tint(Color.Clear);
        CancelCancellationToken();
    }

    protected virtual Hit GetHit() => Probe.Ray(Transform.Position.XY, GetDirToTarget(), float.PositiveInfinity, CollisionMask);

    protected virtual Vector2 GetDirToTarget() =>
        _aimTargetCharacter.DravikController.ColliderCenterPosition - Transform.Position.XY;

    protected override void OnDeactivated() => CancelCancellationToken();

    private async Task Action(CancellationToken token)
    {
        _isAiming = true;
        try
        {
            await DetermineTarget(token);
            _isAiming = false;
            EventAimSuccess?.Invoke();
        }
        catch (OperationCanceledException)
        {
            // A run that a newer entry replaced must not fail its successor.
            if (token == _latestAim)
            {
                _isAiming = false;
                if (!_stopAiming)
                {
                    OnAimFail();
                }
            }
        }
        catch (Exception exception)
        {
            VnDebug.LogError(exception.Message);
        }
    }
}
