namespace Velloran.Game.Enemies;

/// <summary>Stands still and fires a volley at intervals.</summary>
public sealed class StaticShooter : Enemy<StaticShooterConfig>
{
    protected override void InitializeAbilities()
    {
        var config = CharacterConfig;
        AddProjectileWeapon(config.CharacterHandleWeaponConfigs, config.ProjectileSpawnSettings);
        RetuneFirstTimer(TimerLabels.DelayBeforeTheActions, config.MinDelayBeforeTheAction, config.MaxDelayBeforeTheAction);
    }
}
