/*
 * Builds a new profile by assigning every field of the meta and battle records in the converter
 * data, in place. Starting energy, guns and the first tier come from the balance; the other values
 * stay at their type's defaults.
 */
namespace Velloran.Game.App;

/// <summary>Fills blank records with a fresh profile.</summary>
public sealed class SaveVersionConverterStep_0(VnSaveConverterData converterData) : SaveVersionConverterStepBase(converterData)
{
    private VnBalanceModule Balance => ConverterData.BalanceModule;

    public override void Convert()
    {
        var battle = ConverterData.PlayerBattleState;
        // Its TierId stays null, which SavedStateRepair takes as no run to check.
        battle.LevelState = new LevelState();
        battle.AbilityStates = [];

        InitializeTierStates();

        var meta = ConverterData.PlayerMetaState;
        meta.CurrencyState = new CurrencyState { Soft = new MoneyState(), Hard = new MoneyState() };
        meta.MetaExperienceState = new MetaExperienceState();
        // LastEnergyChange stays 0, a moment long past.
        meta.EnergyState = new EnergyState { Energy = Balance.ConstantService.MaxEnergy };
        meta.WeaponsMetaState = StartingWeapons();
        meta.SpecsStates = [];
        meta.ReviveState = new ReviveState();
        meta.TutorialMetaState = new TutorialMetaState { LevelPassed = [] };
    }

    /// <summary>
    /// A tier is unlocked by having a record, so this one entry opens the first tier alone.
    /// </summary>
    private void InitializeTierStates() =>
        ConverterData.PlayerMetaState.TierStates = [new TierState { Id = Balance.TierBalanceService.First().Id }];

    /// <summary>
    /// The carried gun comes from a constant and the owned ones from AddOnStart, so the two agree
    /// only if the balance flags that gun.
    /// </summary>
    private WeaponsMetaState StartingWeapons() => new()
    {
        CurrentWeaponId = Balance.ConstantService.DefaultWeaponId,
        WeaponStates =
        [
            .. from weapon in Balance.WeaponBalanceService.Definitions
               where weapon.AddOnStart
               select new WeaponMetaState { Id = weapon.WeaponId, Level = Balance.WeaponLevelBalanceService.DefaultLevel().Level },
        ],
    };
}
