namespace Velloran.Bake.Sound;

/// <summary>A sound effect: layers, then echo and reverb, brought to a stated loudness so that effects sit right together.</summary>
internal sealed class Recipe : ISoundSource
{
    /// <summary>Leaves room for other effects and the music on top.</summary>
    private const float Ceiling = 0.7f;

    private const float TailSeconds = 1.5f;
    private const float RoomSeconds = 1.1f;
    private const float EchoFeedback = 0.35f;
    private const float Inaudible = 0.001f;
    private const float SeamSeconds = 0.06f;
    private const float FadeOutSeconds = 0.01f;

    /// <summary>In decibels: about -22 for what repeats all the time, -15 for what the player must not miss.</summary>
    public float Level { get; set; } = -19;

    public List<EffectLayer> Layers { get; set; } = [];

    /// <summary>The seconds between echoes.</summary>
    public float? Echo { get; set; }

    public float Reverb { get; set; }

    /// <summary>The start and end, in seconds, of a stretch that repeats until the game cues the sound.</summary>
    public float[]? Sustain { get; set; }

    /// <inheritdoc cref="Recording.PitchSpread"/>
    public float PitchSpread { get; set; }

    /// <summary>How many of this sound may play at once.</summary>
    public int Voices { get; set; } = 3;

    public Recording Render(Orchestra orchestra)
    {
        var samples = MixLayers(orchestra);
        if (Echo is { } seconds)
        {
            Signal.MixInto(samples, Ambience.Echo(samples, seconds, EchoFeedback), 0, EchoFeedback);
        }

        if (Reverb > 0)
        {
            Signal.MixInto(samples, Ambience.Reverb(samples, RoomSeconds), 0, Reverb);
        }

        var loop = CloseLoop(samples);
        Signal.Amplify(samples, Signal.FromDecibels(Level) / Signal.Loudness(samples), Ceiling);
        return new Recording([TrimTail(samples, loop?.End.Value ?? 0)], loop) { PitchSpread = PitchSpread, Voices = Voices };
    }

    private static float[] TrimTail(float[] samples, int keep)
    {
        var fade = Signal.Samples(FadeOutSeconds);
        var trimmed = samples[..Math.Min(Math.Max(Array.FindLastIndex(samples, IsAudible), keep) + fade, samples.Length)];
        for (var i = 0; i < fade; i++)
        {
            trimmed[^(i + 1)] *= (float)i / fade;
        }

        return trimmed;

        static bool IsAudible(float sample) => Math.Abs(sample) > Inaudible;
    }

    private float[] MixLayers(Orchestra orchestra)
    {
        var strokes = Layers.SelectMany((layer, index) => layer.Play(orchestra, (uint)index + 1)).ToList();
        if (strokes.Count == 0)
        {
            throw new FormatException("a recipe needs at least one layer");
        }

        var samples = new float[strokes.Max(stroke => stroke.Offset + stroke.Samples.Length) + Signal.Samples(TailSeconds)];
        strokes.ForEach(stroke => Signal.MixInto(samples, stroke.Samples, stroke.Offset, stroke.Gain));
        return samples;
    }

    /// <summary>Blends what surrounds the loop's start over its end, so that both going round and going on are seamless.</summary>
    private Range? CloseLoop(float[] samples)
    {
        if (Sustain is null)
        {
            return null;
        }

        if (Sustain is not [>= SeamSeconds and var from, var to] || to - from < 2 * SeamSeconds
            || Signal.Samples(to + TailSeconds) > samples.Length)
        {
            throw new FormatException($"sustain is [start, end]: at least {SeamSeconds} s in, twice that long, and within the layers");
        }

        var (start, end, seam) = (Signal.Samples(from), Signal.Samples(to), Signal.Samples(SeamSeconds));
        for (var i = -seam; i < seam; i++)
        {
            var (own, borrowed) = MathF.SinCos(MathF.PI / 2 * Math.Abs(i) / seam);
            samples[end + i] = own * samples[end + i] + borrowed * samples[start + i];
        }

        return start..end;
    }
}
