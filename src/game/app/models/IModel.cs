namespace Velloran.Game.App;

/// <summary>The base class of everything that a models container holds.</summary>
public abstract class IModel;
