namespace Velloran.Platformer;

/// <summary>Asks whoever owns the levels to change to the named one.</summary>
public readonly record struct SceneLoadRequest(string Name);
