namespace Velloran.Game.App;

/// <summary>One level of the jetpack's missiles.</summary>
public sealed class JetpackArtilleryDef : ExplosiveProjectileBonusAbilityDef;

/// <summary>The table of <see cref="JetpackArtilleryDef"/> rows.</summary>
public sealed class JetpackArtilleryBonusAbilityService(IBalanceLoader loader)
    : DictionaryLevelBasedBalanceService<BonusAbilityType, JetpackArtilleryDef>(loader);
