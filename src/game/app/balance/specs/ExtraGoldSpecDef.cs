namespace Velloran.Game.App;

/// <summary>A level of the spec whose points are percent added to dropped soft currency.</summary>
public sealed class ExtraGoldSpecDef : BasePlayerSpecDef
{
    public override PlayerSpecType Type => PlayerSpecType.ExtraGold;
}

/// <summary>The table of <see cref="ExtraGoldSpecDef"/> rows.</summary>
public sealed class ExtraGoldSpecBalanceService(IBalanceLoader loader)
    : BaseSpecBalanceService<ExtraGoldSpecDef>(loader);
