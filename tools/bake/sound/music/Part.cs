namespace Velloran.Bake.Sound;

/// <summary>One player of a score: an instrument and its place in the mix.</summary>
internal sealed class Part
{
    public string Instrument { get; set; } = "";

    /// <summary>Decibels against the other parts. Each part is measured, so this holds whatever the instrument.</summary>
    public float Level { get; set; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }

    /// <summary>The lowest note from which chords and their degrees are built.</summary>
    public string From { get; set; } = "G3";

    /// <summary>The share of its written length that a note is held for.</summary>
    public float Gate { get; set; } = 0.92f;

    public float Echo { get; set; }

    public float Reverb { get; set; }
}
