namespace Velloran.Game.Hero;

/// <summary>Heals the hero by a percentage of each slain enemy's health.</summary>
public sealed class BloodthirstBonusAbilityModel(DictionaryLevelBasedBalanceService<BonusAbilityType, BloodthirstDef> service)
    : BonusAbilityModel<BloodthirstDef>(service)
{
    public override BonusAbilityType Type => BonusAbilityType.Bloodthirst;
}
