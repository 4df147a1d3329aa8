namespace Velloran.Game.App;

/// <summary>A level of the spec whose points are percent added to the chance of a critical hit.</summary>
public sealed class CriticalChanceSpecDef : BasePlayerSpecDef
{
    public override PlayerSpecType Type => PlayerSpecType.CriticalChance;
}

/// <summary>The table of <see cref="CriticalChanceSpecDef"/> rows.</summary>
public sealed class CriticalChanceSpecBalanceService(IBalanceLoader loader)
    : BaseSpecBalanceService<CriticalChanceSpecDef>(loader);
