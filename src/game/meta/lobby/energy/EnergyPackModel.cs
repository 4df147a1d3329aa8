namespace Velloran.Game.Meta;

/// <summary>An energy pack on offer, with a way to read the player's hard currency at any time.</summary>
public sealed record EnergyPackModel(EnergyPackDef Definition, Func<int> Currency)
{
    public string Id => Definition.Id;

    public int Cost => Definition.Cost;

    public int Value => Definition.Value;

    public bool CanBuy => Currency() >= Cost;
}
