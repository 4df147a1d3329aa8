namespace Velloran.Game.Meta;

/// <summary>The spec that gives the health added to the hero's.</summary>
public sealed class HealthSpecModel(BasePlayerSpecDef current, BasePlayerSpecDef? next) : BaseSpecModel(current, next)
{
    public int Health => Current.Points;
}

/// <summary>Steps <see cref="HealthSpecModel"/> through its table.</summary>
public sealed class HealthSpecService(PlayerMetaSpecsModel specs, HealthSpecBalanceService balance)
    : BaseSpecService<HealthSpecBalanceService, HealthSpecModel, HealthSpecDef>(
        specs, balance, PlayerSpecType.Health, (current, next) => new(current, next));
