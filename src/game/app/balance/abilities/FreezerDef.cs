namespace Velloran.Game.App;

/// <summary>One level of the shots that freeze.</summary>
public sealed class FreezerDef : BonusAbilityDef
{
    /// <summary>Seconds.</summary>
    public float FreezeTime;
}

/// <summary>The table of <see cref="FreezerDef"/> rows.</summary>
public sealed class FreezerBonusAbilityService(IBalanceLoader loader)
    : DictionaryLevelBasedBalanceService<BonusAbilityType, FreezerDef>(loader);
