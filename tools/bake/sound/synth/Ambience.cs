namespace Velloran.Bake.Sound;

/// <summary>Echo and reverb. Each gives only what it adds, so the caller decides how much of that is heard.</summary>
internal static class Ambience
{
    private const float EchoDullness = 3500;
    private const float WallDullness = 4000;
    private const float Diffusion = 0.5f;

    // In samples, and all prime, so that the reflections never line up into a tone.
    private static readonly int[] Reflections = [829, 937, 1061, 1153, 1277, 1399];
    private static readonly int[] Diffusers = [401, 251, 163];

    public static float[] Echo(float[] dry, double seconds, float feedback)
    {
        var wet = new float[dry.Length];
        AddRepeats(wet, dry, Signal.Samples(seconds), feedback, EchoDullness);
        return wet;
    }

    /// <param name="seconds">The time in which the room falls silent.</param>
    /// <param name="spread">Samples added to each reflection, to make one ear's room differ from the other's.</param>
    public static float[] Reverb(float[] dry, float seconds, int spread = 0)
    {
        var wet = new float[dry.Length];
        foreach (var reflection in Reflections)
        {
            var delay = reflection + spread;
            AddRepeats(wet, dry, delay, MathF.Pow(0.001f, delay / (seconds * Signal.Rate)), WallDullness);
        }

        foreach (var delay in Diffusers)
        {
            Diffuse(wet, delay + spread);
        }

        Signal.Amplify(wet, 1f / Reflections.Length, float.MaxValue);
        return wet;
    }

    private static void AddRepeats(float[] wet, float[] dry, int delay, float feedback, float dullness)
    {
        // Keeps a dying tail out of the denormal range, where arithmetic is very slow.
        const float Floor = 1e-12f;

        var line = new float[delay];
        var smoothing = Signal.Smoothing(dullness);
        var dulled = 0f;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            dulled += smoothing * (line[at] - dulled);
            line[at] = dry[i] + dulled * feedback + Floor;
            wet[i] += dulled;
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var delayed = line[at];
            line[at] = samples[i] + delayed * Diffusion;
            samples[i] = delayed - line[at] * Diffusion;
        }
    }
}
