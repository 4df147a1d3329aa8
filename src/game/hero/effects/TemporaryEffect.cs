namespace Velloran.Game.Hero;

/// <summary>Marks an effect that ends by itself.</summary>
public abstract class TemporaryEffect;
