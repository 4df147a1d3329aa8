/*
 * Wires a flying enemy's summoning, mob limit and wandering to its configuration.
 * InitializeAbilities hands the pool to the summoning action, the limit to the count decision and
 * the travel settings to the wandering action; each summoned mob is then passed on through
 * EventEnemySpawned.
 */
namespace Velloran.Game.Enemies;

/// <summary>Wanders and calls flying mobs into the level, up to a limit. It belongs in a wave, which counts them.</summary>
[Builds(typeof(CharacterFly), typeof(AIActionSpawnMob))]
public sealed class Summoner : Enemy<SummonerConfiguration>, IEnemySpawner, IPathfindingContainer, IEnemiesLoaderContainer, IWanderer
{
    public DistanceTravelConfig Wandering => CharacterConfig.DistanceTravelConfig;

    public override IEnumerable<string> Unmet() =>
    [
        .. base.Unmet(),
        .. TemplateNeeds.Flight(this, CharacterConfig.CharacterFlyConfig),
        .. TemplateNeeds.Component<AIDistanceTravelBasedFly>(this),
        .. TemplateNeeds.Component<AIDecisionCountObserver>(this),
        .. TemplateNeeds.VanishesAtOnce(this),
        .. TemplateNeeds.Unless(
            Get<AIActionSpawnMob>()?.MobTemplate?.Get<IPoolableEnemy>() is not null, "an AIActionSpawnMob with a flying mob"),
    ];

    public event Action<IEnemy>? EventEnemySpawned;

    public IEnemiesLoader Loader { get; set; } = null!;

    protected override void InitializeAbilities()
    {
        var config = CharacterConfig;
        // Comes first, because the wandering action's Initialize below looks up the CharacterFly
        // ability and keeps what it finds.
        AddFlight(config.CharacterFlyConfig);
        var summoning = Require<AIActionSpawnMob>();
        summoning.EventMobSpawned += OnMobSpawned;
        summoning.Initialize(TemplatePoolManager);
        // The decision tests Count < limit: with MaxMobCount 3 it holds at 2 living mobs and fails
        // at 3.
        Require<AIDecisionCountObserver>().SetTargetCount(config.MaxMobCount);
        Require<AIDistanceTravelBasedFly>().Initialize(config.DistanceTravelConfig);
        RetuneTimers(TimerLabels.Wait, config.MinWaitTime, config.MaxWaitTime);
    }

    private void OnMobSpawned(IEnemy enemy) => EventEnemySpawned?.Invoke(enemy);
}
