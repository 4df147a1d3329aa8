namespace Velloran.Game.App;

/// <summary>One level of the attack bonus.</summary>
public sealed class AttackBonusDef : BonusAbilityDef
{
    public float Percent;
}

/// <summary>The table of <see cref="AttackBonusDef"/> rows.</summary>
public sealed class AttackBonusAbilityService(IBalanceLoader loader)
    : DictionaryLevelBasedBalanceService<BonusAbilityType, AttackBonusDef>(loader);
