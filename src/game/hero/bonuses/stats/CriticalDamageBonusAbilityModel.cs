namespace Velloran.Game.Hero;

/// <summary>Adds percentage points to the hero's chance of a critical hit.</summary>
public sealed class CriticalDamageBonusAbilityModel(
    DictionaryLevelBasedBalanceService<BonusAbilityType, CriticalDamageBonusAbilityDef> service)
    : BonusAbilityModel<CriticalDamageBonusAbilityDef>(service)
{
    public override BonusAbilityType Type => BonusAbilityType.CriticalBonus;

    public float CriticalChance => Def.Chance;
}
