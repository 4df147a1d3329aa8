namespace Velloran.Game.App;

/// <summary>A level of the spec whose points are health added to the hero.</summary>
public sealed class HealthSpecDef : BasePlayerSpecDef
{
    public override PlayerSpecType Type => PlayerSpecType.Health;
}

/// <summary>The table of <see cref="HealthSpecDef"/> rows.</summary>
public sealed class HealthSpecBalanceService(IBalanceLoader loader)
    : BaseSpecBalanceService<HealthSpecDef>(loader);
