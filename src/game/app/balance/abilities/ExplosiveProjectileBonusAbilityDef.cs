namespace Velloran.Game.App;

/// <summary>One level of the shots that explode.</summary>
public class ExplosiveProjectileBonusAbilityDef : BonusAbilityDef
{
    public float Radius;

    /// <summary>Percent of the hero's damage.</summary>
    public int Damage;

    /// <summary>Seconds.</summary>
    public float Interval;
}

/// <summary>The table of <see cref="ExplosiveProjectileBonusAbilityDef"/> rows.</summary>
public sealed class ExplosiveProjectileBonusAbilityService(IBalanceLoader loader)
    : DictionaryLevelBasedBalanceService<BonusAbilityType, ExplosiveProjectileBonusAbilityDef>(loader);
