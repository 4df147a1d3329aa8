/*
 * Hands the boss's settings to the curtain, the weapon, the flight and the aiming action in
 * InitializeAbilities, and takes the curtain down in OnDeath. Unmet reports what a template lacks
 * for that.
 */
namespace Velloran.Game.Enemies;

/// <summary>Fires a bouncing shot along a line that it shows first, while a curtain of beams sweeps the room.</summary>
[Builds(typeof(CharacterBigLaser), typeof(CharacterHandleWeapon), typeof(CharacterFly))]
public sealed class LaserBoss : Enemy<LaserBossConfig>, IBoss
{
    /// <summary>
    /// The beams lie ahead of the point from which the curtain looks for a wall, so in a row wider
    /// than MoveRayLength the front ones would enter rock before the turn. The test is strict: the
    /// default 10 beams 0.1 apart make 1, which is not less than the default 1.
    /// </summary>
    public override IEnumerable<string> Unmet() =>
    [
        .. base.Unmet(),
        .. TemplateNeeds.Flight(this, CharacterConfig.FlyConfig),
        .. TemplateNeeds.Gun(this, CharacterConfig.HandleWeaponConfigs),
        .. TemplateNeeds.Component<AiActionBounceLineAim>(this),
        .. TemplateNeeds.Unless(
            CharacterConfig.BigLaserConfig is var curtain && curtain.MoveObstacleMask.Contains(Layers.IndexOf("Platforms"))
                && curtain.NumberOfLines * curtain.DistanceBetweenLines < curtain.MoveRayLength,
            "a curtain that turns at rock and is narrower than MoveRayLength"),
    ];

    [Editable] private BlasterContainer _blaster = null!;

    protected override void InitializeAbilities()
    {
        var config = CharacterConfig;
        AddAbility(new CharacterBigLaser(_characterAbilityBaseDependencies, config.BigLaserConfig, _blaster, Model))
            .InitializeBlasterContainer();
        (AddWeapon(config.HandleWeaponConfigs).CurrentWeapon as ProjectileWeapon)?.SetLevelBounds(LevelEnvironment.LevelBounds);
        AddFlight(config.FlyConfig);
        Require<AiActionBounceLineAim>().Set(config.AimConfig);
    }

    protected override void OnDeath()
    {
        base.OnDeath();
        // Otherwise the beams would go on crawling and hurting after the boss is dead.
        _blaster.Dispose();
    }
}
