/*
 * Abilities enter through IncreaseBonusAbilityLevel during play or AddBonusAbility on restoring,
 * and both create the model, set its level and only then raise the general event. Listeners get
 * just the type and look the model up here, so they see the new level. Health has an event of its
 * own, raised before the general one and once for each level gained. Nothing is removed, so an
 * ability stays owned for as long as this object is used.
 */
namespace Velloran.Game.Hero;

/// <summary>The bonus abilities that the hero owns in one battle. Each host of an effect listens here for new levels.</summary>
public sealed class PlayerBonusAbilitiesModel(PlayerBonusAbilitiesServicesContainer services)
{
    /// <summary>
    /// Keeps the order of insertion, on which GetModels relies; raising a level changes the model
    /// in place and does not move it.
    /// </summary>
    private readonly OrderedDictionary<BonusAbilityType, IBonusAbilityModel> _bonusAbilityModels = [];

    public event Action<BonusAbilityType>? EventBonusAbilityLevelIncreased;

    /// <summary>
    /// Carries the model itself, whose Def is the row of the level being granted at that moment. A
    /// handler that needs the row should read it during the call, because a restore moves the same
    /// model on to the next level.
    /// </summary>
    public event Action<HealthBonusAbilityModel>? EventHealthBonusAbilityLevelIncrease;

    /// <summary>
    /// This and the properties below return null until the ability is owned. The type asked for
    /// must be the one that CreateAbilityModel builds for that enum value.
    /// </summary>
    public JetpackFuelDurationIncreaseBonusAbilityModel? JetpackFuelDurationIncreaseBonusAbilityModel =>
        GetModel<JetpackFuelDurationIncreaseBonusAbilityModel>(BonusAbilityType.JetpackFuelDurationIncrease);

    public AttackBonusAbilityModel? AttackBonusAbilityModel =>
        GetModel<AttackBonusAbilityModel>(BonusAbilityType.AttackBonus);

    public HealthBonusAbilityModel? HealthBonusAbilityModel =>
        GetModel<HealthBonusAbilityModel>(BonusAbilityType.HealthBonus);

    public SpeedDelayBonusModel? SpeedDelayBonusModel =>
        GetModel<SpeedDelayBonusModel>(BonusAbilityType.SpeedDelayBonus);

    public BloodthirstBonusAbilityModel? BloodthirstBonusAbilityModel =>
        GetModel<BloodthirstBonusAbilityModel>(BonusAbilityType.Bloodthirst);

    public EvasionBonusAbilityModel? EvasionBonusAbilityModel =>
        GetModel<EvasionBonusAbilityModel>(BonusAbilityType.Evasion);

    public CriticalDamageBonusAbilityModel? CriticalDamageBonusAbilityModel =>
        GetModel<CriticalDamageBonusAbilityModel>(BonusAbilityType.CriticalBonus);

    public ExplosiveProjectileBonusAbilityModel? ExplosiveProjectileBonusAbilityModel =>
        GetModel<ExplosiveProjectileBonusAbilityModel>(BonusAbilityType.ExplosiveProjectileBonus);

    public JetpackArtillerBonusAbilityModel? JetpackArtilleryBonusAbilityModel =>
        GetModel<JetpackArtillerBonusAbilityModel>(BonusAbilityType.JetpackArtillery);

    public JetpackPowerWaveBonusAbilityModel? JetpackPowerWaveBonusAbilityModel =>
        GetModel<JetpackPowerWaveBonusAbilityModel>(BonusAbilityType.JetpackPowerWave);

    public JetpackFireBonusAbilityModel? JetpackFireBonusAbilityModel =>
        GetModel<JetpackFireBonusAbilityModel>(BonusAbilityType.JetpackFire);

    public IBonusAbilityModel? GetModel(BonusAbilityType type) =>
        _bonusAbilityModels.TryGetValue(type, out var model) ? model : null;

    /// <summary>
    /// An ability that is not owned gives null, but a model of another class than T makes the cast
    /// throw.
    /// </summary>
    public T? GetModel<T>(BonusAbilityType type)
        where T : class, IBonusAbilityModel => (T?)GetModel(type);

    /// <summary>The owned abilities in the order in which they were first taken.</summary>
    public IReadOnlyCollection<IBonusAbilityModel> GetModels() => _bonusAbilityModels.Values;

    /// <summary>Takes the ability at level 1, or raises it by a level.</summary>
    public void IncreaseBonusAbilityLevel(BonusAbilityType type)
    {
        // A new model starts at level 0, so the same step takes it to 1 or raises an owned one,
        // say from 2 to 3.
        var model = GetModel(type) ?? AddModel(type);
        model.ChangeDefToNextLevel();
        if (model is HealthBonusAbilityModel health)
        {
            EventHealthBonusAbilityLevelIncrease?.Invoke(health);
        }

        EventBonusAbilityLevelIncreased?.Invoke(type);
    }

    /// <summary>Restores an ability of a continued battle.</summary>
    public void AddBonusAbility(BonusAbilityType type, int level)
    {
        // Adding throws if the type is already owned, so each ability can be restored only once
        // and must not have been taken before.
        var model = AddModel(type);
        if (model is HealthBonusAbilityModel health)
        {
            RegrantHealth(health, level);
        }

        // For health this sets again the level that the loop ended on; for the other abilities it
        // is the only place where the saved level is set.
        model.SetDefLevel(level);
        EventBonusAbilityLevelIncreased?.Invoke(type);
    }

    // Each level's health builds on the one before, so the levels are gone through again.
    private void RegrantHealth(HealthBonusAbilityModel model, int savedLevel)
    {
        // A saved level of 3 raises the health event at levels 1, 2 and 3, while the general event
        // follows once, from the caller.
        for (var level = 1; level <= savedLevel; level++)
        {
            model.SetDefLevel(level);
            EventHealthBonusAbilityLevelIncrease?.Invoke(model);
        }
    }

    private IBonusAbilityModel AddModel(BonusAbilityType type)
    {
        // Creation comes before the insertion, so a type that cannot be created throws and leaves
        // the owned abilities as they were.
        var model = CreateAbilityModel(type);
        _bonusAbilityModels.Add(type, model);
        return model;
    }

    /// <summary>
    /// None and ChainShoot have no case here and throw. A new ability needs a case before it can be
    /// taken or restored.
    /// </summary>
    private IBonusAbilityModel CreateAbilityModel(BonusAbilityType bonusAbilityType) => bonusAbilityType switch
    {
        BonusAbilityType.Freezer => new FreezerModel(services.FreezerBonusAbilityService),
        BonusAbilityType.SpinningShield => new SpinningShieldBonusAbilityModel(services.SpinningShieldAbilityService),
        BonusAbilityType.AttackBonus => new AttackBonusAbilityModel(services.AttackBonusAbilityService),
        BonusAbilityType.CriticalBonus => new CriticalDamageBonusAbilityModel(services.CriticalDamageBonusAbilityService),
        BonusAbilityType.ExplosiveProjectileBonus =>
            new ExplosiveProjectileBonusAbilityModel(services.ExplosiveProjectileBonusAbilityService),
        BonusAbilityType.HealthBonus => new HealthBonusAbilityModel(services.HealthBonusAbilityService),
        BonusAbilityType.SpeedDelayBonus => new SpeedDelayBonusModel(services.SpeedDelayBonusBalanceService),
        BonusAbilityType.Bloodthirst => new BloodthirstBonusAbilityModel(services.BloodthirstBonusAbilityService),
        BonusAbilityType.Evasion => new EvasionBonusAbilityModel(services.EvasionBonusAbilityService),
        BonusAbilityType.BulletDistributor =>
            new BulletDistributorBonusAbilityModel(services.BulletDistributorBonusAbilityService),
        BonusAbilityType.PlayerCompanion => new PlayerCompanionBonusAbilityModel(services.PlayerCompanionBonusAbilityService),
        BonusAbilityType.CompanionReloadTimeDecrease =>
            new CompanionReloadTimeDecreaseBonusAbilityModel(services.CompanionReloadTimeDecreaseBonusAbilityService),
        BonusAbilityType.CompanionDamageIncrease =>
            new CompanionDamageIncreaseBonusAbilityModel(services.CompanionDamageIncreaseBonusAbilityService),
        BonusAbilityType.JetpackFuelDurationIncrease =>
            new JetpackFuelDurationIncreaseBonusAbilityModel(services.JetpackFuelDurationIncreaseService),
        BonusAbilityType.JetpackArtillery => new JetpackArtillerBonusAbilityModel(services.JetpackArtilleryBonusAbilityService),
        BonusAbilityType.JetpackPowerWave => new JetpackPowerWaveBonusAbilityModel(services.JetpackPowerWaveBonusAbilityService),
        BonusAbilityType.JetpackFire => new JetpackFireBonusAbilityModel(services.JetpackFireBonusAbilityService),
        _ => throw new ArgumentOutOfRangeException(nameof(bonusAbilityType), bonusAbilityType, null),
    };
}
