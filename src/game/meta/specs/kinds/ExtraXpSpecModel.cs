namespace Velloran.Game.Meta;

/// <summary>The spec that gives the percent added to experience.</summary>
public sealed class ExtraXpSpecModel(BasePlayerSpecDef current, BasePlayerSpecDef? next) : BaseSpecModel(current, next)
{
    public int ExtraXp => Current.Points;
}

/// <summary>Steps <see cref="ExtraXpSpecModel"/> through its table.</summary>
public sealed class ExtraXpSpecService(PlayerMetaSpecsModel specs, ExtraXpSpecBalanceService balance)
    : BaseSpecService<ExtraXpSpecBalanceService, ExtraXpSpecModel, ExtraXpSpecDef>(
        specs, balance, PlayerSpecType.ExtraXp, (current, next) => new(current, next));
