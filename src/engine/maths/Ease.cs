namespace Velloran.Engine;

/// <summary>The pace of a change from 0 to 1.</summary>
public enum Ease
{
    Linear,

    /// <summary>Starts and ends gently.</summary>
    Smooth,

    /// <summary>Starts gently.</summary>
    In,

    /// <summary>Ends gently.</summary>
    Out,

    /// <summary>Overshoots a little and settles.</summary>
    Back,

    /// <summary>Swings about the end a few times.</summary>
    Elastic,

    /// <summary>Holds the start, then jumps.</summary>
    Step,
}

/// <summary>Evaluates an <see cref="Ease"/>.</summary>
public static class EaseExtensions
{
    private const float Overshoot = 1.7f;

    public static float Apply(this Ease ease, float t)
    {
        if (t is <= 0f or >= 1f)
        {
            return Maths.Clamp01(t);
        }

        var rest = 1f - t;
        return ease switch
        {
            Ease.Smooth => t * t * (3f - 2f * t),
            Ease.In => t * t,
            Ease.Out => 1f - rest * rest,
            Ease.Back => 1f - rest * rest * ((Overshoot + 1f) * rest - Overshoot),
            Ease.Elastic => 1f - rest * rest * rest * float.CosPi(5f * t),
            Ease.Step => 0f,
            _ => t,
        };
    }
}
