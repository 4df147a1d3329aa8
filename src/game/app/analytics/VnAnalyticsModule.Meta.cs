/*
 * Reports what happens outside battle and keeps the user properties in step with the player's
 * progress. Callers announce screens and currency movements themselves, while FollowMetaGame sends
 * the present values once and then subscribes to the meta services for later changes. The tier
 * handler compares with the highest point stored in State, so a point already recorded there is
 * not reported again. StopFollowingMetaGame undoes the subscriptions through the same service
 * object.
 */
using static Velloran.Game.App.VnAnalyticEventUtils;

namespace Velloran.Game.App;

// The lobby's events, and the user properties that mirror the player's progress.
public sealed partial class VnAnalyticsModule
{
    public void LogScreenOpenMapEvent() => Log(ScreenOpenMap);

    public void LogScreenOpenUpgradeEvent() => Log(ScreenOpenUpgrades);

    public void LogScreenOpenPlayerEvent() => Log(ScreenOpenPlayer);

    public void LogScreenOpenShopEvent() => Log(ScreenOpenShop);

    public void LogScreenLowMoneyEvent() => Log(ScreenLowMoney);

    public void LogScreenLowMoneyCloseEvent() => Log(ScreenLowMoneyClose);

    public void LogScreenLowMoneyAcceptEvent() => Log(ScreenLowMoneyAccept);

    public void LogSoftIncomeEvent(string source, int value) => LogTransaction(SoftIncome, source, value);

    public void LogHardIncomeEvent(string source, int value) => LogTransaction(HardIncome, source, value);

    public void LogSoftOutcomeEvent(string source, int value) => LogTransaction(SoftOutcome, source, value);

    public void LogHardOutcomeEvent(string source, int value) => LogTransaction(HardOutcome, source, value);

    public void LogRecEarnVirtualCurrency(int value, string type) =>
        Send(EarnVirtualCurrency, ("value", value), ("virtual_currency_name", type));

    public void LogRecSpendVirtualCurrency(string itemName, int value, string type) =>
        Send(SpendVirtualCurrency, ("item_name", itemName), ("value", value), ("virtual_currency_name", type));

    private void LogTransaction(string name, string source, int value) => Send(name, ("source", source), ("value", value));

    private void FollowMetaGame(PlayerMetaService meta)
    {
        // Comes first, because SetWeaponProperties and OnTierUpdated read the field.
        _metaService = meta;
        SetProperty(UserLevelProperty, meta.PlayerMetaExperienceService.Info.CurrentLevel);
        SetProperty(SoftBalanceProperty, meta.CurrencyService.Model.Soft);
        SetProperty(HardBalanceProperty, meta.CurrencyService.Model.Hard);
        SetWeaponProperties();
        SetProperty(CurrentArmorProperty, meta.MetaModel.Health);
        OnEnergyChanged(meta.EnergyService.Energy);
        // Can log an unlock as well as set properties, if the last open tier lies above the stored
        // maximum.
        OnTierUpdated();

        // Following the same services twice without StopFollowingMetaGame in between would run
        // each handler twice per change.
        meta.CurrencyService.EventCurrencyChanged += OnCurrencyChanged;
        meta.PlayerMetaExperienceService.Info.EventLevelUp += OnMetaLevelUp;
        meta.SpecsService.Model.EventModelChanged += OnSpecChanged;
        meta.WeaponMetaService.EventWeaponChanged += OnWeaponChanged;
        meta.EnergyService.EventEnergyChanged += OnEnergyChanged;
        meta.TierMetaService.EventTierUpdated += OnTierUpdated;
        meta.WeaponMetaService.EventWeaponUpgraded += OnWeaponUpgraded;
        meta.SpecsService.EventUpgradedSpec += OnSpecUpgraded;
    }

    /// <summary>
    /// Must name the same events as FollowMetaGame and run only after it, since _metaService is
    /// null until then.
    /// </summary>
    private void StopFollowingMetaGame()
    {
        _metaService.CurrencyService.EventCurrencyChanged -= OnCurrencyChanged;
        _metaService.PlayerMetaExperienceService.Info.EventLevelUp -= OnMetaLevelUp;
        _metaService.SpecsService.Model.EventModelChanged -= OnSpecChanged;
        _metaService.WeaponMetaService.EventWeaponChanged -= OnWeaponChanged;
        _metaService.EnergyService.EventEnergyChanged -= OnEnergyChanged;
        _metaService.TierMetaService.EventTierUpdated -= OnTierUpdated;
        _metaService.WeaponMetaService.EventWeaponUpgraded -= OnWeaponUpgraded;
        _metaService.SpecsService.EventUpgradedSpec -= OnSpecUpgraded;
    }

    /// <summary>
    /// Writes the third argument as the balance and ignores the previous one. Any type other than
    /// Hard lands in the soft balance.
    /// </summary>
    private void OnCurrencyChanged(CurrencyType type, int previous, int amount) =>
        SetProperty(type == CurrencyType.Hard ? HardBalanceProperty : SoftBalanceProperty, amount);

    private void OnEnergyChanged(int energy) => SetProperty(CurrentPowerProperty, energy);

    private void OnMetaLevelUp(int level)
    {
        SetProperty(UserLevelProperty, level);
        Log(PlayerLevelUp);
        Send(LevelUp, ("character", "player"), ("level", level));
    }

    private void OnSpecChanged((PlayerSpecType Type, BaseSpecModel? Old, BaseSpecModel New) change)
    {
        // The change is announced before it is stored, so the hero's stats do not hold it yet.
        var gain = change.New.Current.Points - (change.Old?.Current.Points ?? 0);
        // With Damage at 100 and a change from 10 to 15 points, 105 is sent; with no old model the
        // whole 15 counts as gain. Types other than Damage and Health set no property.
        if (change.Type == PlayerSpecType.Damage)
        {
            SetProperty(CurrentDamageProperty, _metaService.MetaModel.Damage + gain);
        }
        else if (change.Type == PlayerSpecType.Health)
        {
            SetProperty(CurrentArmorProperty, _metaService.MetaModel.Health + gain);
        }
    }

    /// <summary>
    /// The enum member's name becomes the ending, as in upgrade_skill_Damage, so renaming a member
    /// renames its event.
    /// </summary>
    private void OnSpecUpgraded(PlayerSpecType type) => Log(UpgradeSkillPrefix + type);

    private void OnWeaponUpgraded(WeaponModel weapon) => Log(UpgradeGunPrefix + weapon.Id);

    private void OnWeaponChanged(WeaponModel weapon)
    {
        Log(EquipGunPrefix + weapon.Id);
        SetWeaponProperties();
    }

    private void SetWeaponProperties()
    {
        SetProperty(CurrentDamageProperty, _metaService.MetaModel.Damage);
        SetProperty(CurrentGunProperty, _metaService.MetaModel.CurrentWeaponId);
    }

    /// <summary>
    /// Relies on at least one tier being open, as a null would fail when its balance model is read.
    /// </summary>
    private void OnTierUpdated() => UpdateTiersUserProp(_metaService.TierMetaService.LastOpenTier!);

    private void UpdateTiersUserProp(TierMetaModel tier)
    {
        var number = tier.BalanceModel.TierNumber;
        // A higher tier resets the stage to 0. From (1, 4), opening tier 2 logs the unlock, stores
        // (2, 0) and sends both properties. Reaching tier 1 logs no unlock.
        if (State.MaxLevel.World < number)
        {
            if (number > 1)
            {
                Log(PlayerUnlockWorldPrefix + tier.Id);
            }

            State.MaxLevel = (number, 0);
            SetProperty(MaxWorldProperty, number);
            SetProperty(MaxStageProperty, 0);
        }

        // Runs after the reset, so levels already passed in a newly reached tier count in the same
        // call: (2, 0) with 3 passed becomes (2, 3).
        if (State.MaxLevel.Stage < tier.LevelPassed)
        {
            State.MaxLevel.Stage = tier.LevelPassed;
            SetProperty(MaxStageProperty, tier.LevelPassed);
        }
    }
}
