namespace Velloran.Engine.Content;

/// <summary>Where something stands in the content folder.</summary>
public readonly record struct ContentSource(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}

/// <summary>A fault in a content file, with its file and line.</summary>
public sealed class ContentException(ContentSource source, string problem) : Exception($"{source}: {problem}");
