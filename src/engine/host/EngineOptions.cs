using System.Reflection;

namespace Velloran.Engine;

/// <summary>What the engine needs from whoever runs it: the window, a tool or a test.</summary>
public sealed record EngineOptions
{
    /// <summary>Where preferences and other files of this player are kept.</summary>
    public required string DataFolder { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Content may name the types of these assemblies and of the project's assemblies that they refer to.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public long Seed { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>None plays in silence.</summary>
    public ISpeakers? Speakers { get; init; }

    /// <summary>Puts a message, given as title and text, before the player.</summary>
    public Action<string, string>? ShowMessage { get; init; }
}
