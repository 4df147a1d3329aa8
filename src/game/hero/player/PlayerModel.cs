/*
 * Joins the hero's lasting stats with what is gained during a battle. The constructor builds the
 * experience, bonus ability and health models and links them by events, so a health bonus raises
 * the maximum health and a level-up heals. The damage, delay and speed figures are not stored:
 * each read combines the meta stats with the current abilities, and an ability that the hero lacks
 * counts as 0.
 */
namespace Velloran.Game.Hero;

/// <summary>The hero's numbers in one battle: its stats from the meta game, joined with experience and bonus abilities.</summary>
public sealed class PlayerModel : ICharacterModel
{
    private readonly BalanceConstantService _balanceConstantService;

    public PlayerModel(
        PlayerMetaModel meta,
        PlayerLevelBalanceService levels,
        PlayerBonusAbilitiesServicesContainer services,
        BalanceConstantService constants,
        WeaponStorage weapons)
    {
        PlayerMetaModel = meta;
        _balanceConstantService = constants;
        ExperienceModel = new PlayerExperienceModel(levels, meta);
        WeaponStorage = weapons;
        BonusAbilitiesModel = new PlayerBonusAbilitiesModel(services);
        HealthModel = new PlayerHealthModel(meta.Health, meta);
        BonusAbilitiesModel.EventHealthBonusAbilityLevelIncrease += HealthModel.EventHealthBonusAbilityLevelIncrease;
        ExperienceModel.EventLevelUp += OnLevelUp;
    }

    public PlayerMetaModel PlayerMetaModel { get; }

    public WeaponStorage WeaponStorage { get; }

    public PlayerExperienceModel ExperienceModel { get; }

    public PlayerBonusAbilitiesModel BonusAbilitiesModel { get; }

    public PlayerHealthModel HealthModel { get; }

    /// <summary>
    /// Callers that hold an ICharacterModel get the same object under its base type, while code
    /// with a PlayerModel can also reach EventHealUp.
    /// </summary>
    HealthModel ICharacterModel.HealthModel => HealthModel;

    public int Health => HealthModel.CurrentHealth;

    public int HitDamage => 0;

    /// <summary>Every read rolls anew for a critical hit.</summary>
    public DamageInfo ProjectileDamage =>
        DamageUtils.GetDamageInfo(DamageType.Projectile, RawProjectileDamage, CriticalDamageChance, GetCriticalDamage());

    /// <summary>
    /// Damage before any critical hit: the meta damage plus the attack bonus, rounded to a whole
    /// number. GetCriticalDamage builds on it, so an attack bonus raises critical hits too.
    /// </summary>
    public int RawProjectileDamage
    {
        get
        {
            var bonus = BonusAbilitiesModel.AttackBonusAbilityModel?.CurrentBonusDamage ?? 0;
            return PlayerMetaModel.Damage + Maths.RoundToInt(bonus / 100 * PlayerMetaModel.Damage);
        }
    }

    public float CriticalDamageChance =>
        PlayerMetaModel.CriticalDamageChance + (BonusAbilitiesModel.CriticalDamageBonusAbilityModel?.CriticalChance ?? 0);

    public float WeaponDelayModificator =>
        PlayerMetaModel.ShootSpeedMod + (BonusAbilitiesModel.SpeedDelayBonusModel?.TimeBetweenUsesMod ?? 0);

    public float ProjectileSpeedModificator => BonusAbilitiesModel.SpeedDelayBonusModel?.ProjectileSpeedMod ?? 0;

    public float WeaponShootDelay => PlayerMetaModel.WeaponShootDelay;

    /// <summary>
    /// CriticalDamage is a percentage of the whole hit, not an extra on top: 150 with a raw damage
    /// of 40 gives 60.
    /// </summary>
    public int GetCriticalDamage() => Maths.RoundToInt(PlayerMetaModel.CriticalDamage / 100f * RawProjectileDamage);

    public void AddBonusAbility(BonusAbilityType type) => BonusAbilitiesModel.IncreaseBonusAbilityLevel(type);

    public void OnEnemyDied(EnemyModel enemy)
    {
        if (BonusAbilitiesModel.BloodthirstBonusAbilityModel is { } bloodthirst)
        {
            // With an enemy Health of 200 and a Percentage of 5 this heals 10, before AddHealth
            // puts the extra recovery on top. Passing true raises EventHealUp, so this heal is
            // shown.
            HealthModel.AddHealth(Maths.RoundToInt(enemy.Health / 100f * bloodthirst.Def.Percentage), true);
        }
    }

    /// <summary>Restores the health for a revive.</summary>
    public void Review() => HealthModel.ResetHealthToMaxHealth();

    private void OnLevelUp()
    {
        // A level gained after death must not heal, or a dead hero would regain health without a
        // revive.
        if (!HealthModel.IsDead)
        {
            HealthModel.AddHealthPercent(_balanceConstantService.LevelUpHeal);
        }
    }
}
