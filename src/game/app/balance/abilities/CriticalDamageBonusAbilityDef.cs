namespace Velloran.Game.App;

/// <summary>One level of the critical hit bonus.</summary>
public sealed class CriticalDamageBonusAbilityDef : BonusAbilityDef
{
    public float Chance;
}

/// <summary>The table of <see cref="CriticalDamageBonusAbilityDef"/> rows.</summary>
public sealed class CriticalDamageBonusAbilityService(IBalanceLoader loader)
    : DictionaryLevelBasedBalanceService<BonusAbilityType, CriticalDamageBonusAbilityDef>(loader);
