/*
 * Passes on the companion damage percentage from whichever balance definition the base model
 * currently holds, and keeps no copy of its own.
 */
namespace Velloran.Game.Hero;

/// <summary>Raises the companion's damage by a percentage.</summary>
public sealed class CompanionDamageIncreaseBonusAbilityModel(
    DictionaryLevelBasedBalanceService<BonusAbilityType, CompanionDamageIncreaseDef> service)
    : BonusAbilityModel<CompanionDamageIncreaseDef>(service)
{
    public override BonusAbilityType Type => BonusAbilityType.CompanionDamageIncrease;

    public float IncreasePercent => Def.Percent;
}
