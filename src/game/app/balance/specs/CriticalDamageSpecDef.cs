namespace Velloran.Game.App;

/// <summary>A level of the spec whose points are percent added to critical damage.</summary>
public sealed class CriticalDamageSpecDef : BasePlayerSpecDef
{
    public override PlayerSpecType Type => PlayerSpecType.CriticalDamage;
}

/// <summary>The table of <see cref="CriticalDamageSpecDef"/> rows.</summary>
public sealed class CriticalDamageSpecBalanceService(IBalanceLoader loader)
    : BaseSpecBalanceService<CriticalDamageSpecDef>(loader);
