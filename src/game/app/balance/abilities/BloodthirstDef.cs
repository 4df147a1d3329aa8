namespace Velloran.Game.App;

/// <summary>One level of the healing that fighting gives.</summary>
public sealed class BloodthirstDef : BonusAbilityDef
{
    public float Percentage;
}

/// <summary>The table of <see cref="BloodthirstDef"/> rows.</summary>
public sealed class BloodthirstBonusAbilityService(IBalanceLoader loader)
    : DictionaryLevelBasedBalanceService<BonusAbilityType, BloodthirstDef>(loader);
