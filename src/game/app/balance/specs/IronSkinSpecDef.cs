namespace Velloran.Game.App;

/// <summary>A level of the spec whose points are percent taken off melee damage.</summary>
public sealed class IronSkinSpecDef : BasePlayerSpecDef
{
    public override PlayerSpecType Type => PlayerSpecType.IronSkin;
}

/// <summary>The table of <see cref="IronSkinSpecDef"/> rows.</summary>
public sealed class IronSkinSpecBalanceService(IBalanceLoader loader)
    : BaseSpecBalanceService<IronSkinSpecDef>(loader);
