namespace Velloran.Game.Meta;

/// <summary>The spec that gives the percent added to dropped soft currency.</summary>
public sealed class ExtraGoldSpecModel(BasePlayerSpecDef current, BasePlayerSpecDef? next) : BaseSpecModel(current, next)
{
    public int Percent => Current.Points;
}

/// <summary>Steps <see cref="ExtraGoldSpecModel"/> through its table.</summary>
public sealed class ExtraGoldSpecService(PlayerMetaSpecsModel specs, ExtraGoldSpecBalanceService balance)
    : BaseSpecService<ExtraGoldSpecBalanceService, ExtraGoldSpecModel, ExtraGoldSpecDef>(
        specs, balance, PlayerSpecType.ExtraGold, (current, next) => new(current, next));
