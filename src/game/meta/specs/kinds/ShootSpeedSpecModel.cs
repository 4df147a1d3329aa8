namespace Velloran.Game.Meta;

/// <summary>The spec that gives the fraction taken off the delay between shots.</summary>
public sealed class ShootSpeedSpecModel(BasePlayerSpecDef current, BasePlayerSpecDef? next) : BaseSpecModel(current, next)
{
    public float SpeedPercent => Current.Points / 100f;
}

/// <summary>Steps <see cref="ShootSpeedSpecModel"/> through its table.</summary>
public sealed class ShootSpeedSpecService(PlayerMetaSpecsModel specs, ShootSpeedSpecBalanceService balance)
    : BaseSpecService<ShootSpeedSpecBalanceService, ShootSpeedSpecModel, ShootSpeedSpecDef>(
        specs, balance, PlayerSpecType.ShootSpeed, (current, next) => new(current, next));
