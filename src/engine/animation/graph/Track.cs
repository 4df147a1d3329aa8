namespace Velloran.Engine.Animation;

/// <summary>A value at a share of a clip's length, and the easing that leads up to it.</summary>
internal readonly record struct Keyframe(float At, float Value, Ease Ease);

/// <summary>The keyframes of one channel in one state.</summary>
internal sealed class Track(int channel, Channel meaning, Keyframe[] keys)
{
    public int Channel => channel;

    /// <summary>Lays this track's value at a share of the clip over the value so far.</summary>
    public float Apply(float value, float at) => meaning.Property switch
    {
        AnimatedProperty.X or AnimatedProperty.Y or AnimatedProperty.Angle => value + Sample(at),
        AnimatedProperty.ScaleX or AnimatedProperty.ScaleY => value * Sample(at),
        _ => Sample(at),
    };

    private float Sample(float at)
    {
        var next = 0;
        while (next < keys.Length && keys[next].At <= at)
        {
            next++;
        }

        var from = keys[Math.Max(next - 1, 0)];
        if (next == 0 || next == keys.Length || meaning.IsStepped)
        {
            return from.Value;
        }

        // Not clamped: an easing may overshoot.
        var to = keys[next];
        return float.Lerp(from.Value, to.Value, to.Ease.Apply((at - from.At) / (to.At - from.At)));
    }
}
