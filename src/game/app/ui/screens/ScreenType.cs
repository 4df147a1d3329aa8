namespace Velloran.Game.App;

/// <summary>Names a kind of screen.</summary>
public sealed record ScreenType(string Name);
