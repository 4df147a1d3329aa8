namespace Velloran.Game.App;

/// <summary>One level of the companion's extra damage.</summary>
public sealed class CompanionDamageIncreaseDef : BonusAbilityDef
{
    public float Percent;
}

/// <summary>The table of <see cref="CompanionDamageIncreaseDef"/> rows.</summary>
public sealed class CompanionDamageIncreaseBonusAbilityService(IBalanceLoader loader)
    : DictionaryLevelBasedBalanceService<BonusAbilityType, CompanionDamageIncreaseDef>(loader);
