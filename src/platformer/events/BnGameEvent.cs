namespace Velloran.Platformer;

/// <summary>An event that is known only by its name.</summary>
public readonly record struct BnGameEvent(string EventName);
