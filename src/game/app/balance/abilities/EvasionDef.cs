namespace Velloran.Game.App;

/// <summary>One level of the chance to evade a hit.</summary>
public sealed class EvasionDef : BonusAbilityDef
{
    public float Percentage;
}

/// <summary>The table of <see cref="EvasionDef"/> rows.</summary>
public sealed class EvasionBonusAbilityService(IBalanceLoader loader)
    : DictionaryLevelBasedBalanceService<BonusAbilityType, EvasionDef>(loader);
