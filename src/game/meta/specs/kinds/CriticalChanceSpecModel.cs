namespace Velloran.Game.Meta;

/// <summary>The spec that gives the percent added to the chance of a critical hit.</summary>
public sealed class CriticalChanceSpecModel(BasePlayerSpecDef current, BasePlayerSpecDef? next) : BaseSpecModel(current, next)
{
    public float Chance => Current.Points;
}

/// <summary>Steps <see cref="CriticalChanceSpecModel"/> through its table.</summary>
public sealed class CriticalChanceSpecService(PlayerMetaSpecsModel specs, CriticalChanceSpecBalanceService balance)
    : BaseSpecService<CriticalChanceSpecBalanceService, CriticalChanceSpecModel, CriticalChanceSpecDef>(
        specs, balance, PlayerSpecType.CriticalChance, (current, next) => new(current, next));
