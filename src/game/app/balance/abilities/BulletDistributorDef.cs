namespace Velloran.Game.App;

/// <summary>One level of the shots that split.</summary>
public sealed class BulletDistributorDef : BonusAbilityDef
{
    public float DamagePercent;
    public int Count;
    public float Speed;
}

/// <summary>The table of <see cref="BulletDistributorDef"/> rows.</summary>
public sealed class BulletDistributorBonusAbilityService(IBalanceLoader loader)
    : DictionaryLevelBasedBalanceService<BonusAbilityType, BulletDistributorDef>(loader);
