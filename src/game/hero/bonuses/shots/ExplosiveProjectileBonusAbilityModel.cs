namespace Velloran.Game.Hero;

/// <summary>The radius and damage of the blast that every shot sets off.</summary>
public sealed class ExplosiveProjectileBonusAbilityModel(
    DictionaryLevelBasedBalanceService<BonusAbilityType, ExplosiveProjectileBonusAbilityDef> service)
    : BonusAbilityModel<ExplosiveProjectileBonusAbilityDef>(service)
{
    public override BonusAbilityType Type => BonusAbilityType.ExplosiveProjectileBonus;
}
