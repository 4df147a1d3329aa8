namespace Velloran.Game.Meta;

/// <summary>The spec that gives the percent added to every heal.</summary>
public sealed class ExtraHpRecoverSpecModel(BasePlayerSpecDef current, BasePlayerSpecDef? next) : BaseSpecModel(current, next)
{
    public int ExtraHpRecover => Current.Points;
}

/// <summary>Steps <see cref="ExtraHpRecoverSpecModel"/> through its table.</summary>
public sealed class ExtraHpRecoverSpecService(PlayerMetaSpecsModel specs, ExtraHpRecoverSpecBalanceService balance)
    : BaseSpecService<ExtraHpRecoverSpecBalanceService, ExtraHpRecoverSpecModel, ExtraHpRecoverSpecDef>(
        specs, balance, PlayerSpecType.ExtraHpRecover, (current, next) => new(current, next));
