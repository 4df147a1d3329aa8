namespace Velloran.Game.App;

/// <summary>One level of the speed and firing delay bonus.</summary>
public sealed class SpeedDelayBonusDef : BonusAbilityDef
{
    /// <summary>Percent.</summary>
    public float Speed;

    /// <summary>Percent.</summary>
    public float Delay;
}

/// <summary>The table of <see cref="SpeedDelayBonusDef"/> rows.</summary>
public sealed class SpeedDelayBonusBalanceService(IBalanceLoader loader)
    : DictionaryLevelBasedBalanceService<BonusAbilityType, SpeedDelayBonusDef>(loader);
