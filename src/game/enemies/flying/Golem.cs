/*
 * Builds a flying shooter from its configuration: InitializeAbilities hands the travel settings to
 * the AIDistanceTravelBasedFly component, retunes the Wait timers and then adds flight and a
 * projectile weapon.
 */
namespace Velloran.Game.Enemies;

/// <summary>Drifts about the room in short hops and fires after every few.</summary>
[Builds(typeof(CharacterFly), typeof(CharacterHandleWeapon))]
public sealed class Golem : Enemy<GolemConfiguration>, IWanderer
{
    public DistanceTravelConfig Wandering => CharacterConfig.DistanceTravelConfig;

    /// <summary>
    /// InitializeAbilities counts on the component checked here. The flight check also asks for a
    /// gravity of 0 and for AlwaysFlying to be on.
    /// </summary>
    public override IEnumerable<string> Unmet() =>
    [
        .. base.Unmet(),
        .. TemplateNeeds.Flight(this, CharacterConfig.CharacterFlyConfig),
        .. TemplateNeeds.Gun(this, CharacterConfig.CharacterHandleWeaponConfigs, CharacterConfig.ProjectileSpawnSettings),
        .. TemplateNeeds.Component<AIDistanceTravelBasedFly>(this),
    ];

    protected override void InitializeAbilities()
    {
        var config = CharacterConfig;
        Require<AIDistanceTravelBasedFly>().Initialize(config.DistanceTravelConfig);
        RetuneTimers(TimerLabels.Wait, config.MinWaitTime, config.MaxWaitTime);
        AddFlight(config.CharacterFlyConfig);
        AddProjectileWeapon(config.CharacterHandleWeaponConfigs, config.ProjectileSpawnSettings);
    }
}
