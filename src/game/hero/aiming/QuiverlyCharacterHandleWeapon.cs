/*
 * Each frame, ProcessAbility moves the weapon to the holding place that fits its angle, refreshes
 * the finder's list of enemies when due, and then aims and fires or stops. TargetFinder does the
 * searching and ray casting, while this class keeps the time between looks, the chosen target and
 * the lock that holds it. Nothing is aimed at or fired before the first look round. The point
 * NoTarget links the two halves: a finder result equal to it counts as no aim, and it is also what
 * clears the weapon's aim.
 */
namespace Velloran.Game.Hero;

/// <summary>The hero's weapon hand, which picks a target, turns the hero to it and fires, all by itself.</summary>
public sealed class QuiverlyCharacterHandleWeapon(
    CharacterAbilityBaseDependencies dependencies,
    QuiverCharacterWeaponConfig config,
    ICharacterModel model,
    TemplatePoolManager pool,
    Transform weaponAttachment,
    WeaponPositionController weaponPositionController)
    : CharacterHandleWeapon(dependencies, config, model, pool, weaponAttachment)
{
    /// <summary>The aim point that means "nothing to aim at".</summary>
    private static readonly Vector2 NoTarget = Vector2.Zero;

    private readonly TargetFinder _finder = new(config, dependencies.dravikController);
    private Aiming.Settings? _currentPosititonSettings;
    private float _currentTime;
    private bool _hasLookedRound;
    private Collider? _currentTarget;
    /// <summary>
    /// Set only when a target is chosen freely, so during a lock it still names the enemy that the
    /// lock was started for.
    /// </summary>
    private ICharacter? _currentTargetCharacter;
    private float _lockTimeLeft;

    public WeaponAim? AimableWeapon => _aimableWeapon;

    public bool FaceShootingSide => config.FaceShootingSide;

    private bool IsLocked =>
        _lockTimeLeft > 0 && _currentTargetCharacter.IsAlive() && _currentTargetCharacter!.HealthModel is { IsDead: false };

    public void ToggleShootOnTheGroundOnlyMode(bool toggle) => config.ShootOnTheGround = toggle;

    public override void ProcessAbility()
    {
        HandleWeaponPosition();
        LookRound();
        _lockTimeLeft -= Time.Delta;
        IsShootingState = _finder.HasEnemiesInRange;
        if (!_hasLookedRound)
        {
            return;
        }

        // TryAim runs first, so in ground-only mode the hero still turns to its target in the air,
        // though the aim is then cleared.
        if (!TryAim() || (config.ShootOnTheGround && !_controller.State.IsGrounded))
        {
            StopShooting();
        }
        else if (CurrentWeapon!.CurrentWeaponState == Weapon.WeaponStates.WeaponIdle)
        {
            ShootStart();
        }
    }

    protected override void SetupAimableWeapon()
    {
        base.SetupAimableWeapon();
        _aimableWeapon?.InitializeTargetTransform(_ownerTransform);
    }

    private void LookRound()
    {
        // A dead target brings the next look forward. Otherwise, with an interval of 0.5 and
        // frames of 0.1 seconds, the list is refreshed about every fifth frame.
        if (_currentTime >= config.EnemiesCheckInterval || (_currentTarget is not null && TargetFinder.IsDead(_currentTarget)))
        {
            _finder.Collect();
            _hasLookedRound = true;
            _currentTime = 0;
        }

        _currentTime += Time.Delta;
    }

    // While the lock holds, the choice among the enemies in range would be thrown away, so only their presence is looked at.
    private bool TryAim()
    {
        var isDead = _condition.CurrentState == CharacterStates.CharacterConditions.Dead;
        if (isDead || _aimableWeapon is null)
        {
            return false;
        }

        var isLocked = IsLocked;
        var candidate = isLocked ? null : _finder.FindEnemy(_aimableWeapon.Transform.Position.XY);
        // Under a lock, one standing enemy in the list is enough, and it need not be the locked
        // one.
        if (isLocked ? !_finder.AnyEnemyStanding() : candidate is null)
        {
            return false;
        }

        _currentTarget = isLocked ? _currentTargetCharacter!.DravikController.Collider : candidate!;
        var point = _finder.FindBestPoint(_currentTarget);
        if (point == NoTarget)
        {
            return false;
        }

        _aimableWeapon.SetAimTarget(point);
        // The timer starts only on a free choice, since restarting it under a lock would hold the
        // target until it died. With the delay switched off it is 0, so the nearest enemy is
        // chosen anew each frame.
        if (!isLocked)
        {
            _currentTargetCharacter = candidate!.Get<ICharacter>();
            _lockTimeLeft = config.EnabledDelayBeforeChangeTarget ? config.DelayBeforeChangeTarget : 0;
        }

        var isToTheRight = _ownerTransform.Position.X <= _currentTarget.Transform.Position.X;
        _character.Face(isToTheRight ? FacingDirections.Right : FacingDirections.Left);
        return true;
    }

    private void StopShooting()
    {
        if (_aimableWeapon is not null)
        {
            CurrentWeapon?.WeaponState.ChangeState(Weapon.WeaponStates.WeaponStop);
            _aimableWeapon.SetAimTarget(NoTarget);
        }
    }

    private void HandleWeaponPosition()
    {
        var angle = _aimableWeapon?.CurrentAngleRelative ?? 0;
        // The present place is kept while its range holds the angle, even if another range holds
        // it too. With ranges 0 to 45 and 40 to 90, a rising angle changes place at 45 and a
        // falling one just below 40.
        if (_currentPosititonSettings?.WorksWell(angle) == true)
        {
            _currentPosititonSettings.CurrentAngle = angle;
            return;
        }

        // If no range holds the angle, the weapon stays where it was.
        foreach (var entry in weaponPositionController.Settings)
        {
            if (entry.WorksWell(angle))
            {
                _currentPosititonSettings?.CurrentAngle = 0;
                _currentPosititonSettings = entry;
                entry.CurrentAngle = angle;
                WeaponAttachment = entry.WeapoinPoint;
                ApplyNewPosition();
            }
        }
    }

    private void ApplyNewPosition()
    {
        CurrentWeapon?.Transform.SetParent(WeaponAttachment, keepWorld: false);
        CurrentWeapon?.Transform.LocalPosition = Vector3.Zero;
    }
}
