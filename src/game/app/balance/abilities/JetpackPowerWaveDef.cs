namespace Velloran.Game.App;

/// <summary>One level of the jetpack's power wave.</summary>
public sealed class JetpackPowerWaveDef : BonusAbilityDef
{
    /// <summary>Percent of the hero's damage.</summary>
    public int Damage;

    public float KnockbackForce;
}

/// <summary>The table of <see cref="JetpackPowerWaveDef"/> rows.</summary>
public sealed class JetpackPowerWaveBonusAbilityService(IBalanceLoader loader)
    : DictionaryLevelBasedBalanceService<BonusAbilityType, JetpackPowerWaveDef>(loader);
