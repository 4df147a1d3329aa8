namespace Velloran.Playtest;

/// <summary>The game did not do what a player could expect of it.</summary>
public sealed class PlaytestException(string message) : Exception(message);
