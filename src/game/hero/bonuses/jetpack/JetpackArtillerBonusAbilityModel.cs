namespace Velloran.Game.Hero;

/// <summary>The rate, radius and damage of the missiles that the jetpack drops.</summary>
public sealed class JetpackArtillerBonusAbilityModel(
    DictionaryLevelBasedBalanceService<BonusAbilityType, JetpackArtilleryDef> service)
    : BonusAbilityModel<JetpackArtilleryDef>(service)
{
    public override BonusAbilityType Type => BonusAbilityType.JetpackArtillery;
}
