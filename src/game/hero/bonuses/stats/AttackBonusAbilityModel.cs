/*
 * Reads the attack bonus from the base model's current balance definition and has no state of its
 * own to keep in step.
 */
namespace Velloran.Game.Hero;

/// <summary>Raises the hero's damage by a percentage.</summary>
public sealed class AttackBonusAbilityModel(DictionaryLevelBasedBalanceService<BonusAbilityType, AttackBonusDef> service)
    : BonusAbilityModel<AttackBonusDef>(service)
{
    public override BonusAbilityType Type => BonusAbilityType.AttackBonus;

    public float CurrentBonusDamage => Def.Percent;
}
