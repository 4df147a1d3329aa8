namespace Velloran.Game.Meta;

/// <summary>The spec that gives the percent taken off melee damage.</summary>
public sealed class IronSkinSpecModel(BasePlayerSpecDef current, BasePlayerSpecDef? next) : BaseSpecModel(current, next)
{
    public int DamageReduction => Current.Points;
}

/// <summary>Steps <see cref="IronSkinSpecModel"/> through its table.</summary>
public sealed class IronSkinSpecService(PlayerMetaSpecsModel specs, IronSkinSpecBalanceService balance)
    : BaseSpecService<IronSkinSpecBalanceService, IronSkinSpecModel, IronSkinSpecDef>(
        specs, balance, PlayerSpecType.IronSkin, (current, next) => new(current, next));
