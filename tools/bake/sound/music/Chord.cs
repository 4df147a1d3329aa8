namespace Velloran.Bake.Sound;

/// <summary>A chord symbol such as "Am", "F#7" or "Bbmaj7", whose tones a pattern names by degree.</summary>
internal sealed class Chord
{
    /// <summary>The semitones of the third, the fifth and, where there is one, the seventh.</summary>
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [4, 7],
        ["m"] = [3, 7],
        ["dim"] = [3, 6],
        ["aug"] = [4, 8],
        ["sus2"] = [2, 7],
        ["sus4"] = [5, 7],
        ["7"] = [4, 7, 10],
        ["m7"] = [3, 7, 10],
        ["maj7"] = [4, 7, 11],
    };

    private readonly int _root;
    private readonly int[] _intervals;

    public Chord(string symbol)
    {
        (_root, var quality) = Notes.PitchClass(symbol);
        _intervals = Qualities.GetValueOrDefault(quality)
            ?? throw new FormatException($"'{symbol}' is not a chord; a root may be followed by {string.Join(" ", Qualities.Keys)}");
    }

    /// <summary>One tone, counted from the first root at or above <paramref name="lowest"/>. A triad's 7 is its octave.</summary>
    public int Degree(int degree, int lowest) => Above(_root, lowest) + degree switch
    {
        1 => 0,
        3 => _intervals[0],
        5 => _intervals[1],
        7 => _intervals is [_, _, var seventh] ? seventh : Notes.Octave,
        8 => Notes.Octave,
        9 => Notes.Octave + 2,
        10 or 12 or 15 => Notes.Octave + Degree(degree - 7, _root) - _root,
        _ => throw new FormatException($"{degree} is not a chord degree; use 1, 3, 5, 7, 8, 9, 10, 12 or 15"),
    };

    /// <summary>Every tone, folded into one octave, so that neighbouring chords move by small steps.</summary>
    public int[] Voicing(int lowest) => [.. _intervals.Prepend(0).Select(interval => Above(_root + interval, lowest))];

    private static int Above(int pitchClass, int lowest) => lowest + ((pitchClass - lowest) % Notes.Octave + Notes.Octave) % Notes.Octave;
}
