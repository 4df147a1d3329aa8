namespace Velloran.Game.App;

/// <summary>A level of the spec whose points are percent taken off the delay between shots.</summary>
public sealed class ShootSpeedSpecDef : BasePlayerSpecDef
{
    public override PlayerSpecType Type => PlayerSpecType.ShootSpeed;
}

/// <summary>The table of <see cref="ShootSpeedSpecDef"/> rows.</summary>
public sealed class ShootSpeedSpecBalanceService(IBalanceLoader loader)
    : BaseSpecBalanceService<ShootSpeedSpecDef>(loader);
