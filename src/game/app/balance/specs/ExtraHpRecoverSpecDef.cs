namespace Velloran.Game.App;

/// <summary>A level of the spec whose points are percent added to every heal.</summary>
public sealed class ExtraHpRecoverSpecDef : BasePlayerSpecDef
{
    public override PlayerSpecType Type => PlayerSpecType.ExtraHpRecover;
}

/// <summary>The table of <see cref="ExtraHpRecoverSpecDef"/> rows.</summary>
public sealed class ExtraHpRecoverSpecBalanceService(IBalanceLoader loader)
    : BaseSpecBalanceService<ExtraHpRecoverSpecDef>(loader);
