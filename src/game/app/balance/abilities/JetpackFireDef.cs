namespace Velloran.Game.App;

/// <summary>One level of the jetpack's fire.</summary>
public sealed class JetpackFireDef : BonusAbilityDef
{
    /// <summary>Seconds.</summary>
    public float FireDuration;

    /// <summary>Seconds.</summary>
    public int FireEffectDuration;

    /// <summary>Percent of the hero's damage.</summary>
    public int DamagePerSecond;
}

/// <summary>The table of <see cref="JetpackFireDef"/> rows.</summary>
public sealed class JetpackFireBonusAbilityService(IBalanceLoader loader)
    : DictionaryLevelBasedBalanceService<BonusAbilityType, JetpackFireDef>(loader);
