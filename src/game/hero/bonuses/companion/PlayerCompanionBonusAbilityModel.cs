namespace Velloran.Game.Hero;

/// <summary>The damage and timing of the hero's companion.</summary>
public sealed class PlayerCompanionBonusAbilityModel(DictionaryLevelBasedBalanceService<BonusAbilityType, CompanionDef> service)
    : BonusAbilityModel<CompanionDef>(service)
{
    public override BonusAbilityType Type => BonusAbilityType.PlayerCompanion;
}
