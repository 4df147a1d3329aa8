namespace Velloran.Game.Hero;

/// <summary>The number, speed and orbit of the shields that circle the hero.</summary>
public sealed class SpinningShieldBonusAbilityModel(
    DictionaryLevelBasedBalanceService<BonusAbilityType, SpinningShieldDef> service)
    : BonusAbilityModel<SpinningShieldDef>(service)
{
    public override BonusAbilityType Type => BonusAbilityType.SpinningShield;
}
