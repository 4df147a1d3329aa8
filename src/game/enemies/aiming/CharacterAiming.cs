/*
 * Turns a weapon towards whichever candidate stands nearest. Each ProcessAbility call has
 * FindTarget search a circle round the figure's collider centre, then hands the position found to
 * the weapon aim that was looked up at construction. A search without a result changes nothing, so
 * the last aim target stays set until another is found or StopAiming replaces it with zero.
 */
namespace Velloran.Game.Enemies;

/// <summary>The settings of a <see cref="CharacterAiming"/>.</summary>
public sealed class CharacterAimingConfig
{
    /// <summary>The layers of the figure's foes.</summary>
    public LayerSet EnemyLayerMask;

    public float SearchRadius;
}

/// <summary>Keeps the weapon that the figure holds when this is built pointed at the nearest target.</summary>
public sealed class CharacterAiming(CharacterAbilityBaseDependencies dependencies, CharacterAimingConfig config)
    : CharacterAbility(dependencies)
{
    private readonly List<Collider> _candidates = [];

    /// <summary>
    /// Read once, so a weapon taken up later is not followed. It is null when no weapon is held or
    /// the weapon has no WeaponAim, and ProcessAbility then does nothing.
    /// </summary>
    private readonly WeaponAim? _aimableWeapon =
        dependencies.character.RequireAbility<CharacterHandleWeapon>().CurrentWeapon?.Get<WeaponAim>();

    public bool IsActivated => _aimableWeapon.IsAlive();

    public void StopAiming() => _aimableWeapon?.SetAimTarget(Vector2.Zero);

    public override void ProcessAbility()
    {
        if (IsActivated && AbilityPermitted && FindTarget() is { } target)
        {
            _aimableWeapon?.SetAimTarget(target.Transform.Position.XY);
        }
    }

    public Collider? FindTarget()
    {
        var center = _controller.ColliderCenterPosition;
        Probe.OverlapCircleAll(center, config.SearchRadius, config.EnemyLayerMask, _candidates);
        Collider? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var candidate in _candidates)
        {
            // Measured to the candidate's transform, not its collider. The strict comparison keeps
            // the first of equals: distances 4, 2 and 2 give the second candidate.
            var distance = Vector2.Distance(candidate.Transform.Position.XY, center);
            if (distance < nearestDistance)
            {
                (nearest, nearestDistance) = (candidate, distance);
            }
        }

        return nearest;
    }
}
