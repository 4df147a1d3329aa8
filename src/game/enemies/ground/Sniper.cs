namespace Velloran.Game.Enemies;

/// <summary>Stands still, draws a line to the hero and then fires along it.</summary>
[Builds(typeof(CharacterHandleWeapon))]
public sealed class Sniper : Enemy<SniperConfig>
{
    public override IEnumerable<string> Unmet(IEnemy enemy) =>
    [
        .. base.Unmet(enemy),
        .. EnemyNeeds.Gun(this, CharacterConfig.CharacterHandleWeaponConfigs, CharacterConfig.ProjectileSpawnSettings),
        .. EnemyNeeds.Component<AIActionLineAim>(this),
        .. EnemyNeeds.OpeningDelay(this),
    ];

    protected override void InitializeAbilities()
    {
        var config = CharacterConfig;
        AddProjectileWeapon(config.CharacterHandleWeaponConfigs, config.ProjectileSpawnSettings);
        Require<AIActionLineAim>().Initialize(config.AimDuration, config.AimingStartColor, config.AimingEndColor);
        RetuneFirstTimer(TimerLabels.DelayBeforeTheActions, config.MinDelayBeforeTheAction, config.MaxDelayBeforeTheAction);
    }
}
