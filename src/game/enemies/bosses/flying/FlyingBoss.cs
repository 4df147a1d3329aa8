namespace Velloran.Game.Enemies;

/// <summary>Flies about, and by turns shoots and sets rows of floor on fire.</summary>
public sealed class FlyingBoss : Enemy<FlyingBossConfig>, IBoss
{
    // Not in the configuration asset, because it points at objects of the level.
    [Editable] private CharacterFireTilesAbilityConfig _characterFireTilesAbilityConfig = new();

    public override EnemyType EnemyType => EnemyType.Boss;

    protected override void InitializeAbilities()
    {
        AddFlight(CharacterConfig.FlyConfig);
        if (AddWeapon(CharacterConfig.HandleWeaponConfigs).CurrentWeapon is ProjectileWeapon weapon)
        {
            weapon.UpdateProjectileSpawnSettings(CharacterConfig.ProjectileSpawnSettings);
            weapon.SetLevelBounds(LevelEnvironment.LevelBounds);
        }

        AddAbility(new CharacterFireTilesAbility(_characterAbilityBaseDependencies, _characterFireTilesAbilityConfig, Player));
    }
}
