namespace Velloran.Engine.Audio;

/// <summary>How a sound goes on when it reaches the end of its loop.</summary>
public enum SoundLoop
{
    None,
    Forever,

    /// <summary>Repeats until it is cued, then plays on past the loop to its end.</summary>
    UntilCue,
}

/// <summary>
/// A baked sound, as the bake tool lists it. Times are in seconds; <paramref name="File"/> is relative to the baked folder.
/// </summary>
public sealed record SoundClip(string Path, string File, float Length)
{
    public SoundLoop Loop { get; init; }

    public float LoopStart { get; init; }

    public float LoopEnd { get; init; }

    /// <summary>Each start changes the pitch by up to this fraction, so that repeats do not grate.</summary>
    public float PitchSpread { get; init; }

    /// <summary>How many may sound at once.</summary>
    public int Voices { get; init; } = 4;

    public float FadeOut { get; init; } = 0.15f;
}
