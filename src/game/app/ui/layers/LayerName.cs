namespace Velloran.Game.App;

/// <summary>Names a layer by its number.</summary>
public sealed record LayerName(int Name);
