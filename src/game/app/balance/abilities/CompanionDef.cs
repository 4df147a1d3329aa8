namespace Velloran.Game.App;

/// <summary>One level of the companion.</summary>
public sealed class CompanionDef : BonusAbilityDef
{
    /// <summary>Percent of the hero's damage.</summary>
    public int Damage;

    public float AttackRange;

    /// <summary>Seconds.</summary>
    public float ChargeTime;

    /// <summary>Seconds.</summary>
    public float ReloadTime;
}

/// <summary>The table of <see cref="CompanionDef"/> rows.</summary>
public sealed class PlayerCompanionBonusAbilityService(IBalanceLoader loader)
    : DictionaryLevelBasedBalanceService<BonusAbilityType, CompanionDef>(loader);
