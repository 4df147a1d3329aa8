namespace Velloran.Game.Meta;

/// <summary>The spec that gives the percent added to critical damage.</summary>
public sealed class CriticalDamageSpecModel(BasePlayerSpecDef current, BasePlayerSpecDef? next) : BaseSpecModel(current, next)
{
    public float Damage => Current.Points;
}

/// <summary>Steps <see cref="CriticalDamageSpecModel"/> through its table.</summary>
public sealed class CriticalDamageSpecService(PlayerMetaSpecsModel specs, CriticalDamageSpecBalanceService balance)
    : BaseSpecService<CriticalDamageSpecBalanceService, CriticalDamageSpecModel, CriticalDamageSpecDef>(
        specs, balance, PlayerSpecType.CriticalDamage, (current, next) => new(current, next));
