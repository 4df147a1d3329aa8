namespace Velloran.Game.App;

/// <summary>A level of the spec whose points are damage added to every hit.</summary>
public sealed class DamageSpecDef : BasePlayerSpecDef
{
    public override PlayerSpecType Type => PlayerSpecType.Damage;
}

/// <summary>The table of <see cref="DamageSpecDef"/> rows.</summary>
public sealed class DamageSpecBalanceService(IBalanceLoader loader)
    : BaseSpecBalanceService<DamageSpecDef>(loader);
