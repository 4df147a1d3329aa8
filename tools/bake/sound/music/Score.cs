namespace Velloran.Bake.Sound;

/// <summary>A looping tune: parts, sections that give each part a line over a row of chords, and the order of the sections.</summary>
internal sealed class Score : ISoundSource
{
    private const string ChordsKey = "chords";
    private const string LikeKey = "like";

    /// <summary>Beats a minute.</summary>
    public double Tempo { get; set; } = 120;

    /// <summary>Beats a bar.</summary>
    public int Beats { get; set; } = 4;

    /// <summary>The share of an eighth note by which every off-beat eighth comes late.</summary>
    public double Swing { get; set; }

    /// <summary>The loudness of the whole, in decibels; below that of the effects.</summary>
    public float Level { get; set; } = -28;

    /// <summary>The seconds in which the reverb dies away.</summary>
    public float Room { get; set; } = 1.8f;

    public Dictionary<string, Part> Parts { get; set; } = [];

    /// <summary>
    /// Each has "chords" (one word a bar; "C,G" splits one) and a line for each part that plays, or is "like" another section
    /// except for what it names.
    /// </summary>
    public Dictionary<string, Dictionary<string, string>> Sections { get; set; } = [];

    public string Form { get; set; } = "";

    private double BeatSeconds => 60 / Tempo;

    public Recording Render(Orchestra orchestra)
    {
        var sections = Form.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Resolve).ToList();
        var length = Signal.Samples(SecondsAt(sections.Sum(section => ChordsOf(section).Length)));
        var mixer = new Mixer(length);
        foreach (var (name, part) in Parts)
        {
            mixer.Add(Perform(name, part, orchestra.Find(part.Instrument), sections, length), part);
        }

        return new Recording(mixer.Finish(echoSeconds: BeatSeconds * 0.75, Room, Level), 0..length) { FadeOut = 0.8f };
    }

    private static Chord[][] ChordsOf(Dictionary<string, string> section) =>
    [
        .. (section.GetValueOrDefault(ChordsKey) ?? throw new FormatException("every section needs chords"))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(bar => bar.Split(',').Select(symbol => new Chord(symbol)).ToArray()),
    ];

    private Dictionary<string, string> Resolve(string name)
    {
        var own = Sections.GetValueOrDefault(name) ?? throw new FormatException($"there is no section '{name}'");
        if (own.Keys.Except([ChordsKey, LikeKey, .. Parts.Keys]).FirstOrDefault() is { } stranger)
        {
            throw new FormatException($"section {name} has a line for '{stranger}', which is not a part");
        }

        if (!own.TryGetValue(LikeKey, out var model))
        {
            return own;
        }

        return Sections.Keys.TakeWhile(earlier => earlier != name).Contains(model)
            ? own.UnionBy(Resolve(model), line => line.Key).ToDictionary()
            : throw new FormatException($"section {name} can only be like a section above it, not '{model}'");
    }

    private float[] Perform(string name, Part part, Instrument instrument, List<Dictionary<string, string>> sections, int length)
    {
        var track = new float[length];
        var played = new Dictionary<(int Note, float Seconds), float[]>();
        var firstBar = 0;
        foreach (var section in sections)
        {
            var chords = ChordsOf(section);
            foreach (var stroke in new Pattern(section.GetValueOrDefault(name, ".")).Play(chords, Notes.Parse(part.From)))
            {
                var start = SecondsAt(firstBar + stroke.Start);
                var seconds = (float)Math.Round((SecondsAt(firstBar + stroke.Start + stroke.Length) - start) * part.Gate, 3);
                foreach (var note in stroke.Notes)
                {
                    var samples = played.GetValueOrDefault((note, seconds)) ?? (played[(note, seconds)] = instrument.Play(note, seconds));
                    Signal.MixInto(track, samples, Signal.Samples(start), stroke.Force);
                }
            }

            firstBar += chords.Length;
        }

        return played.Count > 0 ? track : throw new FormatException($"the part '{name}' never plays");
    }

    private double SecondsAt(double bars)
    {
        var beats = bars * Beats;
        var toNearestBeat = Math.Abs(beats - Math.Round(beats));
        return (beats + Swing * toNearestBeat) * BeatSeconds;
    }
}
