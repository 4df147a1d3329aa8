namespace Velloran.Game.Hero;

/// <summary>Marks a keeper of the resistance against one kind of effect.</summary>
public class EffectsResistanceController<T>;
