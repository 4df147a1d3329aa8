namespace Velloran.Game.Enemies;

/// <summary>Stands still and fires a volley at intervals.</summary>
[Builds(typeof(CharacterHandleWeapon))]
public sealed class StaticShooter : Enemy<StaticShooterConfig>
{
    public override IEnumerable<string> Unmet(IEnemy enemy) =>
    [
        .. base.Unmet(enemy),
        .. EnemyNeeds.Gun(this, CharacterConfig.CharacterHandleWeaponConfigs, CharacterConfig.ProjectileSpawnSettings),
        .. EnemyNeeds.OpeningDelay(this),
    ];

    protected override void InitializeAbilities()
    {
        var config = CharacterConfig;
        AddProjectileWeapon(config.CharacterHandleWeaponConfigs, config.ProjectileSpawnSettings);
        RetuneFirstTimer(TimerLabels.DelayBeforeTheActions, config.MinDelayBeforeTheAction, config.MaxDelayBeforeTheAction);
    }
}
