namespace Velloran.Game.App;

/// <summary>A level of the spec whose points are percent added to experience.</summary>
public sealed class ExtraXpSpecDef : BasePlayerSpecDef
{
    public override PlayerSpecType Type => PlayerSpecType.ExtraXp;
}

/// <summary>The table of <see cref="ExtraXpSpecDef"/> rows.</summary>
public sealed class ExtraXpSpecBalanceService(IBalanceLoader loader)
    : BaseSpecBalanceService<ExtraXpSpecDef>(loader);
