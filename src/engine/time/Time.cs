namespace Velloran.Engine;

/// <summary>The frame's clocks, in seconds. Game time follows <see cref="Scale"/>; unscaled and real time do not.</summary>
public static class Time
{
    /// <summary>The game time of this frame; inside a physics step, the step's length.</summary>
    public static float Delta
    {
        get
        {
            // Read by nearly every behaviour in every frame: the clock is fetched once.
            var state = State;
            return state.InPhysicsStep ? state.Step : state.Delta;
        }
    }

    /// <summary>The length of this frame, never 0.</summary>
    public static float UnscaledDelta => State.UnscaledDelta;

    /// <summary>The whole length of this frame, never 0: unlike <see cref="UnscaledDelta"/>, a long frame is not cut short.</summary>
    public static float RealDelta => State.RealDelta;

    /// <summary>How fast game time runs. At 0, delays and physics stand still while frames go on.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(value, 0f);
    }

    /// <summary>The game time between two physics steps.</summary>
    public static float Step
    {
        get => State.Step;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            State.Step = value;
        }
    }

    public static float Now => (float)State.Now;

    /// <summary>Time since launch; it runs at any time scale and counts long frames in full.</summary>
    public static float Real => (float)State.Real;

    public static int Frame => State.Frame;

    internal static FrameClock State => RunState<FrameClock>.Current;
}
