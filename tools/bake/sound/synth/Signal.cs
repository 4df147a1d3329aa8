namespace Velloran.Bake.Sound;

/// <summary>Measures and shapes runs of samples, which lie between -1 and 1.</summary>
internal static class Signal
{
    public const int Rate = 32_000;

    private const float LoudnessWindow = 0.15f;

    /// <summary>The ear, and a laptop's speakers, make little of what lies below this many hertz.</summary>
    private const float LoudnessFloor = 150;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Peak(float[] samples) => samples.Aggregate(0f, (peak, sample) => Math.Max(peak, Math.Abs(sample)));

    /// <summary>The share of a step that a one-pole filter with this cut-off follows in one sample.</summary>
    public static float Smoothing(float hertz) => 1 - MathF.Exp(-MathF.Tau * hertz / Rate);

    /// <summary>How loud the loudest moments sound, as an amplitude: the mean over those that come near the very loudest.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var window = Samples(LoudnessWindow);
        var powers = new float[samples.Length / window + 1];
        var smoothing = Smoothing(LoudnessFloor);
        var low = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            low += smoothing * (samples[i] - low);
            powers[i / window] += (samples[i] - low) * (samples[i] - low) / window;
        }

        var gate = powers.Max() / 4;
        return MathF.Sqrt(powers.Where(power => power >= gate).Average());
    }

    /// <summary>Adds a sound at an offset. What passes the end comes in again at the start, as it does in a loop.</summary>
    public static void MixInto(Span<float> target, ReadOnlySpan<float> source, int offset, float gain)
    {
        for (var at = offset % target.Length; !source.IsEmpty; at = 0)
        {
            var count = Math.Min(source.Length, target.Length - at);
            for (var i = 0; i < count; i++)
            {
                target[at + i] += source[i] * gain;
            }

            source = source[count..];
        }
    }

    /// <summary>Scales the samples, and rounds off any that would come near the ceiling instead of cutting them.</summary>
    public static void Amplify(Span<float> samples, float gain, float ceiling)
    {
        var knee = ceiling * 0.6f;
        foreach (ref var sample in samples)
        {
            sample *= gain;
            var excess = Math.Abs(sample) - knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(knee + (ceiling - knee) * MathF.Tanh(excess / (ceiling - knee)), sample);
            }
        }
    }
}
