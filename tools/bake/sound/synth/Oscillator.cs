namespace Velloran.Bake.Sound;

/// <summary>What a voice starts from. Grit is noise that changes at its pitch; crackle is that many pops a second.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
    Grit,
    Crackle,
}

/// <summary>Produces one wave, with its sharp edges rounded so that high notes do not alias. The same seed gives the same noise.</summary>
internal struct Oscillator(Wave wave, float duty, uint seed)
{
    private uint _noise = seed * 2654435761 | 1;
    private float _phase;
    private float _held;

    /// <param name="step">Cycles per sample.</param>
    /// <param name="shift">Cycles by which a sine or triangle is pushed ahead.</param>
    public float Next(float step, float shift)
    {
        _phase += step;
        var wrapped = _phase >= 1;
        _phase -= MathF.Floor(_phase);
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * (_phase + shift)),
            Wave.Triangle => 4 * Math.Abs(Fraction(_phase + shift + 0.75f) - 0.5f) - 1,
            Wave.Saw => 2 * _phase - 1 - Edge(_phase, step),
            Wave.Square => (_phase < duty ? 2 - 2 * duty : -2 * duty) + Edge(_phase, step) - Edge(Fraction(_phase - duty), step),
            Wave.Grit => wrapped ? _held = Random() : _held,
            Wave.Crackle => (_held = Math.Abs(Random()) < step ? Random() : _held * 0.98f) * Random() * 2,
            _ => Random(),
        };
    }

    private static float Fraction(float value) => value - MathF.Floor(value);

    private static float Edge(float phase, float step) =>
        phase < step ? -MathF.Pow(phase / step - 1, 2) : phase > 1 - step ? MathF.Pow((phase - 1) / step + 1, 2) : 0;

    private float Random()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (int)_noise / (float)int.MaxValue;
    }
}
