namespace Velloran.Bake.Sound;

/// <summary>
/// One part's line in a section. Bars are split by "|", shared evenly among their steps, and repeated to fill the section.
/// A step is a note ("C5"), a chord degree ("5"), the whole chord ("*"), a drum stroke ("X" hard, "x", "o" soft), a tie ("-")
/// or a rest ("."). A bar of drum strokes needs no blanks.
/// </summary>
internal sealed class Pattern(string line)
{
    private const string DrumSteps = "Xxo.";

    private readonly string[][] _bars = [.. line.Split('|', StringSplitOptions.TrimEntries).Select(Steps)];

    /// <param name="chords">The chords of each bar, which share it evenly.</param>
    public List<Stroke> Play(Chord[][] chords, int lowest)
    {
        if (chords.Length % _bars.Length != 0)
        {
            throw new FormatException($"{_bars.Length} bars do not fill a section of {chords.Length}: {line}");
        }

        var strokes = new List<Stroke>();
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var steps = _bars[bar % _bars.Length];
            var length = 1.0 / steps.Length;
            foreach (var (index, step) in steps.Index())
            {
                if (step == "-" && strokes.Count > 0)
                {
                    strokes[^1] = strokes[^1] with { Length = strokes[^1].Length + length };
                }
                else if (step != ".")
                {
                    var chord = chords[bar][index * chords[bar].Length / steps.Length];
                    strokes.Add(new Stroke(bar + index * length, length, NotesOf(step, chord, lowest), Force(step, index * length)));
                }
            }
        }

        return strokes;
    }

    private static string[] Steps(string bar) => bar.All(DrumSteps.Contains)
        ? [.. bar.Select(char.ToString)]
        : bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static int[] NotesOf(string step, Chord chord, int lowest) => step switch
    {
        "*" => chord.Voicing(lowest),
        "X" or "x" or "o" => [lowest],
        _ => [int.TryParse(step, out var degree) ? chord.Degree(degree, lowest) : Notes.Parse(step)],
    };

    /// <summary>Notes on a quarter of the bar are leant on a little, which keeps a line from sounding typed.</summary>
    private static float Force(string step, double place) => step switch
    {
        "X" => 1,
        "x" => 0.7f,
        "o" => 0.35f,
        _ => double.IsInteger(Math.Round(place * 4, 6)) ? 1 : 0.82f,
    };
}

/// <summary>Notes that begin together. Times are in bars.</summary>
internal readonly record struct Stroke(double Start, double Length, int[] Notes, float Force);
