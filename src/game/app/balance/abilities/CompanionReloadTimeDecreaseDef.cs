namespace Velloran.Game.App;

/// <summary>One level of the companion's faster reload.</summary>
public sealed class CompanionReloadTimeDecreaseDef : BonusAbilityDef
{
    public float Percent;
}

/// <summary>The table of <see cref="CompanionReloadTimeDecreaseDef"/> rows.</summary>
public sealed class CompanionReloadTimeDecreaseBonusAbilityService(IBalanceLoader loader)
    : DictionaryLevelBasedBalanceService<BonusAbilityType, CompanionReloadTimeDecreaseDef>(loader);
