namespace Velloran.Bake.Sound;

/// <summary>A voice placed in an effect, or a run of notes on one of the shared instruments.</summary>
internal sealed class EffectLayer : Voice
{
    private const float DefaultLength = 0.2f;

    public string? Instrument { get; set; }

    /// <summary>When the layer begins.</summary>
    public float At { get; set; }

    /// <summary>Names such as "C5 E5 G5", each played one step after the last.</summary>
    public string? Notes { get; set; }

    /// <summary>How often a layer without notes is played.</summary>
    public int Repeat { get; set; } = 1;

    public float Step { get; set; }

    /// <summary>The gain of each note or repeat against the one before.</summary>
    public float Fade { get; set; } = 1;

    public IEnumerable<(int Offset, float[] Samples, float Gain)> Play(Orchestra orchestra, uint seed)
    {
        var notes = Notes?.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Sound.Notes.Parse)
            ?? Enumerable.Repeat(Sound.Notes.ConcertA, Repeat);
        var length = Length ?? DefaultLength;
        foreach (var (index, note) in notes.Index())
        {
            var offset = Signal.Samples(At + Step * index);
            var gain = MathF.Pow(Fade, index);
            yield return Instrument is null
                ? (offset, Render(Sound.Notes.Hertz(note), length, seed * 31 + (uint)index), gain)
                : (offset, orchestra.Find(Instrument).Play(note, length), gain * Gain);
        }
    }
}
