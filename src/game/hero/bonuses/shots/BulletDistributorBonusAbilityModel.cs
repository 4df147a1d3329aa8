namespace Velloran.Game.Hero;

/// <summary>The number, speed and damage of the small bullets that a kill bursts into.</summary>
public sealed class BulletDistributorBonusAbilityModel(
    DictionaryLevelBasedBalanceService<BonusAbilityType, BulletDistributorDef> service)
    : BonusAbilityModel<BulletDistributorDef>(service)
{
    public override BonusAbilityType Type => BonusAbilityType.BulletDistributor;
}
