namespace Velloran.Game.Enemies;

/// <summary>Drifts about the room in short hops and fires after every few.</summary>
public sealed class Golem : Enemy<GolemConfiguration>
{
    protected override void InitializeAbilities()
    {
        var config = CharacterConfig;
        Require<AIDistanceTravelBasedFly>().Initialize(config.DistanceTravelConfig);
        RetuneTimers(TimerLabels.Wait, config.MinWaitTime, config.MaxWaitTime);
        AddFlight(config.CharacterFlyConfig);
        AddProjectileWeapon(config.CharacterHandleWeaponConfigs, config.ProjectileSpawnSettings);
    }
}
