namespace Velloran.Game.App;

/// <summary>What the player is told once, after start-up, about the save that it found.</summary>
public sealed record SaveNotice(string Title, string Text);
