namespace Velloran.Game.Battle;

/// <summary>Marks the overlay of a demonstration level.</summary>
public sealed class DemoGui : Behaviour;
