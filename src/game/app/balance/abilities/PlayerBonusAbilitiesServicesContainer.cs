/*
 * Builds the table of each bonus ability from one shared loader while the container is
 * constructed, so a missing, empty or duplicate-keyed table throws here and not at first use.
 * Callers read a typed table through its property, or ask Has about an ability without knowing
 * which table holds it. The tables are not reloaded afterwards.
 */
namespace Velloran.Game.App;

/// <summary>The tables of all bonus abilities.</summary>
public sealed class PlayerBonusAbilitiesServicesContainer(IBalanceLoader loader)
{
    /// <summary>
    /// Initializers run from top to bottom, so the first broken table throws and those below it are
    /// not read.
    /// </summary>
    public SpinningShieldAbilityService SpinningShieldAbilityService { get; } = new(loader);
    public FreezerBonusAbilityService FreezerBonusAbilityService { get; } = new(loader);
    public AttackBonusAbilityService AttackBonusAbilityService { get; } = new(loader);
    public CriticalDamageBonusAbilityService CriticalDamageBonusAbilityService { get; } = new(loader);
    public ExplosiveProjectileBonusAbilityService ExplosiveProjectileBonusAbilityService { get; } = new(loader);
    public HealthBonusAbilityService HealthBonusAbilityService { get; } = new(loader);
    public SpeedDelayBonusBalanceService SpeedDelayBonusBalanceService { get; } = new(loader);
    public BloodthirstBonusAbilityService BloodthirstBonusAbilityService { get; } = new(loader);
    public EvasionBonusAbilityService EvasionBonusAbilityService { get; } = new(loader);
    public BulletDistributorBonusAbilityService BulletDistributorBonusAbilityService { get; } = new(loader);
    public PlayerCompanionBonusAbilityService PlayerCompanionBonusAbilityService { get; } = new(loader);
    public CompanionReloadTimeDecreaseBonusAbilityService CompanionReloadTimeDecreaseBonusAbilityService { get; } = new(loader);
    public CompanionDamageIncreaseBonusAbilityService CompanionDamageIncreaseBonusAbilityService { get; } = new(loader);
    public JetpackFuelDurationIncreaseService JetpackFuelDurationIncreaseService { get; } = new(loader);
    /// <summary>
    /// These rows inherit the fields of the explosive projectile rows but come from a table of
    /// their own, because the loader names a table after its exact row type.
    /// </summary>
    public JetpackArtilleryBonusAbilityService JetpackArtilleryBonusAbilityService { get; } = new(loader);
    public JetpackPowerWaveBonusAbilityService JetpackPowerWaveBonusAbilityService { get; } = new(loader);
    public JetpackFireBonusAbilityService JetpackFireBonusAbilityService { get; } = new(loader);

    /// <summary>Whether some ability's table has that ability at that level.</summary>
    public bool Has(BonusAbilityType type, int level)
    {
        // The row types differ, so the tables are gathered under their common interface. A new
        // table needs a property and an entry in this list; without the entry, Has answers false
        // for its abilities.
        IBonusAbilityService[] tables =
        [
            SpinningShieldAbilityService, FreezerBonusAbilityService, AttackBonusAbilityService, CriticalDamageBonusAbilityService,
            ExplosiveProjectileBonusAbilityService, HealthBonusAbilityService, SpeedDelayBonusBalanceService,
            BloodthirstBonusAbilityService, EvasionBonusAbilityService, BulletDistributorBonusAbilityService,
            PlayerCompanionBonusAbilityService, CompanionReloadTimeDecreaseBonusAbilityService,
            CompanionDamageIncreaseBonusAbilityService, JetpackFuelDurationIncreaseService, JetpackArtilleryBonusAbilityService,
            JetpackPowerWaveBonusAbilityService, JetpackFireBonusAbilityService,
        ];
        // The search stops at the first match. If the only rows for an ability are levels 1 to 3,
        // level 3 gives true and level 4 false.
        return Array.Exists(tables, table => table.Has(type, level));
    }
}
