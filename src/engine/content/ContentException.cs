namespace Velloran.Engine.Content;

/// <summary>Where something stands in the content folder.</summary>
public readonly record struct ContentSource(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}

/// <summary>The faults in a content file, each with its file and line; the message has one line for each.</summary>
public sealed class ContentException : Exception
{
    public ContentException(ContentSource source, string problem)
        : base($"{source}: {problem}") => Problems = [Message];

    /// <summary>All that was found wrong in one file, in the order of finding.</summary>
    public ContentException(IReadOnlyList<ContentException> faults)
        : base(string.Join('\n', faults.SelectMany(fault => fault.Problems).Distinct())) =>
        Problems = [.. faults.SelectMany(fault => fault.Problems).Distinct()];

    public IReadOnlyList<string> Problems { get; }
}
