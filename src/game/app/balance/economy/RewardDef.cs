namespace Velloran.Game.App;

/// <summary>A named gift of currency.</summary>
public sealed class RewardDef : IKeyable<string>
{
    public string Id = null!;
    public int Soft;
    public int Hard;

    public string Key => Id;
}

/// <summary>The table of <see cref="RewardDef"/> rows.</summary>
public sealed class RewardBalanceService(IBalanceLoader loader) : DictionaryBalanceService<RewardDef, string>(loader);
