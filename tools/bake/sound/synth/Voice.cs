namespace Velloran.Bake.Sound;

/// <summary>
/// One wave with its envelope and filters: a layer of an effect or of an instrument. Times are seconds, frequencies hertz,
/// intervals semitones.
/// </summary>
internal class Voice
{
    /// <summary>Sweeps and vibrato are worked out once for this many samples.</summary>
    private const int ControlBlock = 16;

    /// <summary>Over its decay a sound falls to a hundredth.</summary>
    private const float DecayDepth = 4.6f;

    /// <summary>Vibrato fades in over this long, as a singer's does.</summary>
    private const float VibratoOnset = 0.3f;

    public Wave Wave { get; set; }

    /// <summary>The share of a square's cycle that is high.</summary>
    public float Duty { get; set; } = 0.5f;

    /// <summary>A fixed pitch. Without one the voice follows the note that is played.</summary>
    public Sweep? Pitch { get; set; }

    public Sweep? Bend { get; set; }

    /// <summary>How long the sweeps take; the voice's whole length by default.</summary>
    public float? Glide { get; set; }

    /// <summary>A fixed length. Without one the voice lasts as long as its note.</summary>
    public float? Length { get; set; }

    public float Attack { get; set; } = 0.002f;

    /// <summary>The time to fall to the held level; what is left of the length by default.</summary>
    public float? Decay { get; set; }

    public float Hold { get; set; }

    public float Release { get; set; } = 0.015f;

    public float Gain { get; set; } = 1;

    public Sweep? Lowpass { get; set; }

    public Sweep? Highpass { get; set; }

    public float Resonance { get; set; }

    public float Drive { get; set; }

    /// <summary>Modulates a sine or triangle with a sine at this multiple of its pitch: whole for reeds, uneven for bells.</summary>
    public float FmRatio { get; set; } = 1;

    public Sweep? Fm { get; set; }

    public float Vibrato { get; set; }

    public float Tremolo { get; set; }

    /// <summary>The speed of both vibrato and tremolo.</summary>
    public float Rate { get; set; } = 5.5f;

    public float[] Render(float noteHertz, float noteLength, uint seed)
    {
        var length = Length ?? noteLength;
        var samples = new float[Signal.Samples(length + Release)];
        var oscillator = new Oscillator(Wave, Duty, seed);
        var modulator = new Oscillator(Wave.Sine, Duty, seed);
        Filter lowpass = new(), highpass = new();

        for (var start = 0; start < samples.Length; start += ControlBlock)
        {
            var block = samples.AsSpan(start, Math.Min(ControlBlock, samples.Length - start));
            var time = (float)start / Signal.Rate;
            var progress = time / (Glide ?? length);
            var step = HertzAt(time, progress, noteHertz) / Signal.Rate;
            var depth = (Fm?.Linear(progress) ?? 0) / MathF.Tau;
            lowpass.Tune(Lowpass?.Geometric(progress) ?? 1, Resonance);
            highpass.Tune(Highpass?.Geometric(progress) ?? 1, Resonance);

            var level = LevelAt(time, length);
            var slope = (LevelAt(time + (float)block.Length / Signal.Rate, length) - level) / block.Length;
            foreach (ref var sample in block)
            {
                sample = oscillator.Next(step, depth == 0 ? 0 : depth * modulator.Next(step * FmRatio, 0));
                sample = Drive > 0 ? MathF.Tanh(sample * Drive) : sample;
                sample = Lowpass is null ? sample : lowpass.Split(sample).Low;
                sample = Highpass is null ? sample : highpass.Split(sample).High;
                sample *= level;
                level += slope;
            }
        }

        return samples;
    }

    private float HertzAt(float time, float progress, float noteHertz)
    {
        var wobble = Vibrato * Math.Min(time / VibratoOnset, 1) * MathF.Sin(MathF.Tau * Rate * time);
        return (Pitch?.Geometric(progress) ?? noteHertz) * Notes.Ratio((Bend?.Linear(progress) ?? 0) + wobble);
    }

    private float LevelAt(float time, float length)
    {
        var decay = Math.Max(Decay ?? length - Attack, 0.001f);
        var body = time < Attack ? time / Attack : Hold + (1 - Hold) * MathF.Exp(-DecayDepth * (time - Attack) / decay);
        var release = Math.Clamp(1 - (time - length) / Release, 0, 1);
        var flutter = 1 - Tremolo * (0.5f - 0.5f * MathF.Cos(MathF.Tau * Rate * time));
        return Gain * body * release * release * flutter;
    }
}
