namespace Velloran.Bake.Sound;

/// <summary>Sums the tracks of a loop into stereo. Echo and reverb carry over from its end into its start.</summary>
internal sealed class Mixer(int length)
{
    private const float Ceiling = 0.5f;
    private const float EchoFeedback = 0.4f;
    private const float CarrySeconds = 5;
    private const int StereoSpread = 31;

    private readonly float[] _left = new float[length];
    private readonly float[] _right = new float[length];
    private readonly float[] _toEcho = new float[length];
    private readonly float[] _toReverb = new float[length];

    public void Add(float[] track, Part part)
    {
        var gain = Signal.FromDecibels(part.Level) / Signal.Loudness(track);
        var (right, left) = MathF.SinCos((part.Pan + 1) * MathF.PI / 4);
        Signal.MixInto(_left, track, 0, gain * left);
        Signal.MixInto(_right, track, 0, gain * right);
        Signal.MixInto(_toEcho, track, 0, gain * part.Echo);
        Signal.MixInto(_toReverb, track, 0, gain * part.Reverb);
    }

    public float[][] Finish(double echoSeconds, float roomSeconds, float level)
    {
        // The right ear's echo comes on the beat and the left's between beats, so that repeats bounce from side to side.
        AddLooped(_left, _toEcho, dry => Ambience.Echo(dry, echoSeconds, EchoFeedback));
        AddLooped(_right, _toEcho, dry => Ambience.Echo(dry, echoSeconds * 4 / 3, EchoFeedback));
        AddLooped(_left, _toReverb, dry => Ambience.Reverb(dry, roomSeconds));
        AddLooped(_right, _toReverb, dry => Ambience.Reverb(dry, roomSeconds, StereoSpread));

        var gain = Signal.FromDecibels(level) * 2 / (Signal.Loudness(_left) + Signal.Loudness(_right));
        Signal.Amplify(_left, gain, Ceiling);
        Signal.Amplify(_right, gain, Ceiling);
        return [_left, _right];
    }

    private void AddLooped(float[] channel, float[] send, Func<float[], float[]> effect)
    {
        var carry = Math.Min(Signal.Samples(CarrySeconds), length);
        Signal.MixInto(channel, effect([.. send[^carry..], .. send]).AsSpan(carry), 0, 1);
    }
}
