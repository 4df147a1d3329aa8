namespace Velloran.Game.App;

/// <summary>One level of the shields that circle the hero.</summary>
public sealed class SpinningShieldDef : BonusAbilityDef
{
    public int ShieldCount;
    public float Speed;
    public float DistanceFromPlayer;
}

/// <summary>The table of <see cref="SpinningShieldDef"/> rows.</summary>
public sealed class SpinningShieldAbilityService(IBalanceLoader loader)
    : DictionaryLevelBasedBalanceService<BonusAbilityType, SpinningShieldDef>(loader);
