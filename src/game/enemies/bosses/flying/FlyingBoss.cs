/*
 * Puts the flying boss together from its settings. Unmet adds the needs of flight, gun and fire to
 * those of the base, and InitializeAbilities then builds these three abilities. AIActionFireTile
 * requires the fire ability from its figure, so the ability has to be added before that action is
 * initialised.
 */
namespace Velloran.Game.Enemies;

/// <summary>Flies about, and by turns shoots and sets rows of floor on fire.</summary>
[Builds(typeof(CharacterFly), typeof(CharacterHandleWeapon), typeof(CharacterFireTilesAbility))]
public sealed class FlyingBoss : Enemy<FlyingBossConfig>, IBoss
{
    /// <summary>
    /// The divider has to be above 0 because the fire ability divides the flash time by it after
    /// each flash.
    /// </summary>
    public override IEnumerable<string> Unmet() =>
    [
        .. base.Unmet(),
        .. TemplateNeeds.Flight(this, CharacterConfig.FlyConfig),
        .. TemplateNeeds.Gun(this, CharacterConfig.HandleWeaponConfigs, CharacterConfig.ProjectileSpawnSettings),
        .. TemplateNeeds.Unless(
            _characterFireTilesAbilityConfig is { DurationDivider: > 0, Particle: not null }, "a fire, and a DurationDivider above 0"),
    ];

    // Not in the configuration asset, because it points at objects of the level.
    [Editable] private CharacterFireTilesAbilityConfig _characterFireTilesAbilityConfig = new();

    public override EnemyType EnemyType => EnemyType.Boss;

    protected override void InitializeAbilities()
    {
        AddFlight(CharacterConfig.FlyConfig);
        // Spawn settings and level bounds apply only to a ProjectileWeapon; with another weapon,
        // or none, this step is skipped and the boss still gets its fire ability.
        if (AddWeapon(CharacterConfig.HandleWeaponConfigs).CurrentWeapon is ProjectileWeapon weapon)
        {
            weapon.UpdateProjectileSpawnSettings(CharacterConfig.ProjectileSpawnSettings);
            weapon.SetLevelBounds(LevelEnvironment.LevelBounds);
        }

        AddAbility(new CharacterFireTilesAbility(_characterAbilityBaseDependencies, _characterFireTilesAbilityConfig, Player));
    }
}
