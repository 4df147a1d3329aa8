/*
 * Builds a flyer that wanders and spawns bombs: InitializeAbilities gives the bomb action its pool
 * and the damage from Model, passes on the travel settings, retunes the Wait timers and adds
 * flight.
 */
namespace Velloran.Game.Enemies;

/// <summary>Wanders and conjures a bomb on the spot where the hero is.</summary>
[Builds(typeof(CharacterFly), typeof(AIActionSpawnBomb))]
public sealed class Wizard : Enemy<WizardConfiguration>, IWanderer
{
    public DistanceTravelConfig Wandering => CharacterConfig.DistanceTravelConfig;

    /// <summary>
    /// In the last check the null-conditional chain makes a missing action, a missing pool and a
    /// template without a Bomb all end in the same unmet need.
    /// </summary>
    public override IEnumerable<string> Unmet() =>
    [
        .. base.Unmet(),
        .. TemplateNeeds.Flight(this, CharacterConfig.CharacterFlyConfig),
        .. TemplateNeeds.Component<AIDistanceTravelBasedFly>(this),
        .. TemplateNeeds.VanishesAtOnce(this),
        .. TemplateNeeds.Unless(Get<AIActionSpawnBomb>()?.TemplatePool?.Get<Bomb>() is not null, "an AIActionSpawnBomb with a bomb"),
    ];

    protected override void InitializeAbilities()
    {
        var config = CharacterConfig;
        var bombs = Require<AIActionSpawnBomb>();
        bombs.SetPool(TemplatePoolManager);
        bombs.InitializeBombDamage(Model.ProjectileDamage.Damage);
        Require<AIDistanceTravelBasedFly>().Initialize(config.DistanceTravelConfig);
        RetuneTimers(TimerLabels.Wait, config.MinWaitTime, config.MaxWaitTime);
        AddFlight(config.CharacterFlyConfig);
    }
}
