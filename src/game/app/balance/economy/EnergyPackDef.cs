namespace Velloran.Game.App;

/// <summary>A pack that gives <see cref="Value"/> energy for <see cref="Cost"/> hard currency.</summary>
public sealed class EnergyPackDef : IKeyable<string>
{
    public string Id = null!;
    public int Value;
    public int Cost;

    public string Key => Id;
}

/// <summary>The table of <see cref="EnergyPackDef"/> rows.</summary>
public sealed class EnergyPackBalanceService(IBalanceLoader loader) : DictionaryBalanceService<EnergyPackDef, string>(loader);
