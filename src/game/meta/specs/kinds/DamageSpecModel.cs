namespace Velloran.Game.Meta;

/// <summary>The spec that gives the damage added to every hit.</summary>
public sealed class DamageSpecModel(BasePlayerSpecDef current, BasePlayerSpecDef? next) : BaseSpecModel(current, next)
{
    public int Damage => Current.Points;
}

/// <summary>Steps <see cref="DamageSpecModel"/> through its table.</summary>
public sealed class DamageSpecService(PlayerMetaSpecsModel specs, DamageSpecBalanceService balance)
    : BaseSpecService<DamageSpecBalanceService, DamageSpecModel, DamageSpecDef>(
        specs, balance, PlayerSpecType.Damage, (current, next) => new(current, next));
