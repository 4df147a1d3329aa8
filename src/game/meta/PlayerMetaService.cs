/*
 * Builds the services for currency, energy, experience, weapons, specs and tiers over one shared
 * PlayerMetaState, and wraps their changes in operations for the rest of the game. An operation
 * typically lets a service alter its part of that state and then calls SaveAll, so a change made
 * directly on a service may stay unsaved until some later save. The constructor's order matters,
 * because later services take earlier ones as arguments.
 */
namespace Velloran.Game.Meta;

/// <summary>
/// The entry point to the player's progress outside a battle. Its operations change the saved state in place and then write it.
/// </summary>
public sealed class PlayerMetaService
{
    private const string BattleRewardSource = "battle_reward";

    private readonly VnSaveModule _saveModule;
    private readonly PlayerMetaState _metaState;

    public PlayerMetaService(VnBalanceModule balanceModule, VnSaveModule saveModule, VnAnalyticsModule analyticsModule)
    {
        _saveModule = saveModule;
        // The services below receive records of this very object, which is why SaveAll needs no
        // data handed back to it.
        _metaState = saveModule.PlayerMetaState;

        // Gets the save action itself, so that adding experience writes the state without the help
        // of this class.
        PlayerMetaExperienceService =
            new(balanceModule.PlayerMetaLevelBalanceService, _metaState.MetaExperienceState, saveModule.SaveAll);
        WeaponMetaService =
            new(balanceModule.WeaponBalanceService, balanceModule.WeaponLevelBalanceService, _metaState.WeaponsMetaState);
        MetaModel = new(balanceModule, _metaState, WeaponMetaService);
        CurrencyService = new(MetaModel.CurrencyModel, analyticsModule);
        // Handed over late because of a circle: MetaModel needs WeaponMetaService, CurrencyService
        // needs MetaModel's CurrencyModel, and WeaponMetaService needs CurrencyService.
        WeaponMetaService.Set(CurrencyService);
        // Building this also fills MetaModel.SpecsModel, which is null until then. Stats such as
        // Health and Damage must not be read from MetaModel before this line.
        SpecsService = new(balanceModule, MetaModel, CurrencyService, PlayerMetaExperienceService, saveModule);
        EnergyService = new(balanceModule.ConstantService, _metaState.EnergyState);
        ReviewMetaService = new(_metaState.ReviveState);
        ShopService = new(CurrencyService, balanceModule.CurrencyPackBalanceService);
        TutorialMetaService = new(_metaState.TutorialMetaState, balanceModule.TutorialBalanceService, saveModule.SaveAll);
        RewardMetaService = new(balanceModule.RewardBalanceService, CurrencyService);
        TierMetaService = new(balanceModule, saveModule);
    }

    public PlayerMetaModel MetaModel { get; }
    public PlayerMetaSpecsService SpecsService { get; }
    public TierMetaService TierMetaService { get; }
    public CurrencyService CurrencyService { get; }
    public MetaEnergyService EnergyService { get; }
    public PlayerMetaExperienceService PlayerMetaExperienceService { get; }
    public WeaponMetaService WeaponMetaService { get; }
    public ShopService ShopService { get; }
    public RewardMetaService RewardMetaService { get; }
    public ReviewMetaService ReviewMetaService { get; }
    public TutorialMetaService TutorialMetaService { get; }

    /// <summary>Pays for a battle, which is free during the tutorial. Throws when energy is short.</summary>
    public void StartBattle()
    {
        if (TutorialMetaService.IsTutorialPassed)
        {
            // Throws before SaveAll when energy is short, so a refused battle writes nothing.
            // During the tutorial only the save runs.
            EnergyService.SpendEnergy();
        }

        _saveModule.SaveAll();
    }

    public void ProcessBattleResult(BattleResults results)
    {
        TierMetaService.UpdateTierProgress(results.TierId, results.LevelPassed);
        // Saves on its own, at a moment when the battle's currency is not yet booked. The SaveAll
        // at the end is what stores the rewards, so it must stay last.
        PlayerMetaExperienceService.AddExperience(results.Experience);
        CurrencyService.Increase(CurrencyType.Soft, results.BattleReward.Soft, BattleRewardSource);
        // Hard currency is booked only when there is some, which keeps zero incomes out of
        // analytics and the change event. Soft currency is booked even at 0.
        if (results.BattleReward.Hard > 0)
        {
            CurrencyService.Increase(CurrencyType.Hard, results.BattleReward.Hard, BattleRewardSource);
        }

        _saveModule.SaveAll();
    }

    /// <summary>Pays soft currency that a battle whose results are booked has earned since, as its doubling does.</summary>
    public void AddBattleSoft(int soft)
    {
        CurrencyService.Increase(CurrencyType.Soft, soft, BattleRewardSource);
        _saveModule.SaveAll();
    }

    public void SpendBonusRevive()
    {
        ReviewMetaService.SpendReview();
        _saveModule.SaveAll();
    }

    /// <summary>
    /// Compares the balance alone; having exactly the cost is enough. It says nothing about whether
    /// the weapon has a level left.
    /// </summary>
    public bool CanUpgradeWeapon(WeaponModel model) => CurrencyService.Model.Soft >= model.UpgradeCost;

    /// <summary>Checks neither the balance nor the highest level; the caller does.</summary>
    public void UpgradeWeapon(WeaponModel model)
    {
        // Ask CanUpgradeWeapon first: Decrease stops at 0, so with 50 soft and a cost of 80 the
        // balance becomes 0 and the upgrade still goes through.
        CurrencyService.Decrease(CurrencyType.Soft, model.UpgradeCost, "upgrade_weapon_" + model.Id.ToLowerInvariant());
        WeaponMetaService.UpgradeWeapon(model);
        _saveModule.SaveAll();
    }

    public void AddWeapon(string id)
    {
        WeaponMetaService.AddWeapon(id);
        _saveModule.SaveAll();
    }

    public void SelectWeapon(WeaponModel model)
    {
        WeaponMetaService.SelectWeapon(model);
        _saveModule.SaveAll();
    }

    public void UpgradeSpecs(PlayerSpecType type, int levelCount)
    {
        SpecsService.Upgrade(type, levelCount);

        // Read after the upgrade, so that the level stored is the one the spec really reached and
        // not one worked out from levelCount.
        var level = SpecsService.GetModel(type).Current.SpecLevel;
        // Saved records are found by the enum's number. Renumbering PlayerSpecType would attach
        // stored levels to other specs.
        if (_metaState.SpecsStates.Find(state => state.Id == (int)type) is { } saved)
        {
            saved.Level = level;
        }
        else
        {
            // A spec has no record until its first upgrade, which adds one here.
            _metaState.SpecsStates.Add(new PlayerSpecsState { Id = (int)type, Level = level });
        }

        _saveModule.SaveAll();
    }

    public void BuyCurrencyPack(CurrencyPackModel currencyPackModel)
    {
        ShopService.SoftPack(currencyPackModel);
        _saveModule.SaveAll();
    }

    /// <summary>A developer's gift of hard currency, stored with the next save.</summary>
    public void OnIncreaseHard(int value) => CurrencyService.Increase(CurrencyType.Hard, value, "debug");
}
