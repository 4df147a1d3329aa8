namespace Velloran.Game.App;

/// <summary>One level of the health bonus.</summary>
public sealed class HealthBonusDef : BonusAbilityDef
{
    public float Percent;
}

/// <summary>The table of <see cref="HealthBonusDef"/> rows.</summary>
public sealed class HealthBonusAbilityService(IBalanceLoader loader)
    : DictionaryLevelBasedBalanceService<BonusAbilityType, HealthBonusDef>(loader);
