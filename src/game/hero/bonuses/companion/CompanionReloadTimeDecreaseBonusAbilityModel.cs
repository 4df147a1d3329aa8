namespace Velloran.Game.Hero;

/// <summary>Shortens the companion's pause between shots by a percentage.</summary>
public sealed class CompanionReloadTimeDecreaseBonusAbilityModel(
    DictionaryLevelBasedBalanceService<BonusAbilityType, CompanionReloadTimeDecreaseDef> service)
    : BonusAbilityModel<CompanionReloadTimeDecreaseDef>(service)
{
    public override BonusAbilityType Type => BonusAbilityType.CompanionReloadTimeDecrease;

    public float DecreasePercent => Def.Percent;
}
