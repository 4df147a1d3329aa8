namespace Velloran.Game.App;

/// <summary>A shop pack that gives <see cref="Value"/> of a currency for <see cref="Cost"/> hard currency.</summary>
public sealed class CurrencyPackDef : IKeyable<string>
{
    public string Id = null!;
    public int Value;
    public int Cost;
    public CurrencyType Type;

    public string Key => Id;
}

/// <summary>The table of <see cref="CurrencyPackDef"/> rows.</summary>
public sealed class CurrencyPackBalanceService(IBalanceLoader loader)
    : DictionaryBalanceService<CurrencyPackDef, string>(loader);
