namespace Velloran.Bake.Sound;

/// <summary>Reads note names such as "C4", "F#3" and "Bb5" as semitone numbers, on which middle C is 60.</summary>
internal static class Notes
{
    public const int Octave = 12;
    public const int ConcertA = 69;

    private const string Letters = "C D EF G A B";

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    public static float Hertz(float note) => 440 * Ratio(note - ConcertA);

    public static int Parse(string name) => PitchClass(name) is (var pitchClass, [>= '0' and <= '9' and var octave])
        ? pitchClass + Octave * (octave - '0' + 1)
        : throw new FormatException($"'{name}' is not a note such as C4 or F#3");

    /// <summary>The semitones above C of the letter and accidental that a name begins with, and the rest of the name.</summary>
    public static (int PitchClass, string Suffix) PitchClass(string name) => name switch
    {
        [>= 'A' and <= 'G' and var letter, '#', .. var rest] => (Letters.IndexOf(letter) + 1, rest),
        [>= 'A' and <= 'G' and var letter, 'b', .. var rest] => (Letters.IndexOf(letter) - 1, rest),
        [>= 'A' and <= 'G' and var letter, .. var rest] => (Letters.IndexOf(letter), rest),
        _ => throw new FormatException($"'{name}' does not begin with a note from A to G"),
    };
}
