namespace Velloran.Game.Enemies;

/// <summary>Fires a bouncing shot along a line that it shows first, while a curtain of beams sweeps the room.</summary>
public sealed class LaserBoss : Enemy<LaserBossConfig>, IBoss
{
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
        _blaster.Dispose();
    }
}
