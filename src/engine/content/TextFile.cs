namespace Velloran.Engine.Content;

/// <summary>A content file that the game parses itself, such as a balance table.</summary>
public sealed record TextFile(string Path, string Text);
