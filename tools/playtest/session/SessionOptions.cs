namespace Velloran.Playtest;

/// <summary>How a <see cref="GameSession"/> begins. The same options and the same input always give the same game.</summary>
public sealed record SessionOptions
{
    public long Seed { get; init; } = 1;

    /// <summary>What the simulated clock shows at launch; local time is UTC.</summary>
    public DateTime StartTime { get; init; } = new(2030, 6, 1, 13, 0, 0);

    public float FrameLength { get; init; } = 1f / 60f;

    /// <summary>The save to write before the launch. Without one a new data folder gives a first launch, with the tutorial.</summary>
    public Profile? Profile { get; init; }

    /// <summary>A folder that outlasts the session; by default a throw-away one is used.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Runs once the engine is up and before anything is loaded: the place for <see cref="Assets.Define"/>.</summary>
    public Action? BeforeLaunch { get; init; }

    /// <summary>Where the game's sounds go. Without any, none is even opened.</summary>
    public ISpeakers? Speakers { get; init; }
}
