namespace Velloran.Game.App;

/// <summary>One level of the larger fuel tank.</summary>
public sealed class JetpackFuelDurationIncreaseDef : BonusAbilityDef
{
    public float Percent;
}

/// <summary>The table of <see cref="JetpackFuelDurationIncreaseDef"/> rows.</summary>
public sealed class JetpackFuelDurationIncreaseService(IBalanceLoader loader)
    : DictionaryLevelBasedBalanceService<BonusAbilityType, JetpackFuelDurationIncreaseDef>(loader);
