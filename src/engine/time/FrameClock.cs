namespace Velloran.Engine;

/// <summary>Advances the clocks behind <see cref="Time"/> and deals out physics steps.</summary>
internal sealed class FrameClock
{
    private const float ShortestFrame = 1e-5f;
    private const float LongestFrame = 0.1f;
    private const int MostStepsPerFrame = 8;

    /// <summary>Lets two frames of 1/60 s make a step of 1/30 s in spite of rounding.</summary>
    private const double StepTolerance = 1e-6;

    private double _unsimulated;

    public float Scale { get; set; } = 1f;

    public float Step { get; set; } = 1f / 30f;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; } = 1f / 60f;

    public float RealDelta { get; private set; } = 1f / 60f;

    public double Now { get; private set; }

    public double Real { get; private set; }

    public int Frame { get; private set; }

    /// <summary>The number of the running or latest physics step; the first is 1.</summary>
    public int StepNumber { get; private set; }

    public bool InPhysicsStep { get; private set; }

    /// <summary>How much of the latest step's movement drawing still holds back, from 1 to 0.</summary>
    public float StepLag => 1f - Maths.Clamp01((float)(_unsimulated / Step));

    public void BeginFrame(float seconds)
    {
        Frame++;
        Real += seconds;
        RealDelta = Math.Max(seconds, ShortestFrame);
        UnscaledDelta = Math.Clamp(seconds, ShortestFrame, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Now += Delta;
        _unsimulated = Math.Min(_unsimulated + Delta, Step * MostStepsPerFrame);
    }

    public bool TryBeginStep()
    {
        InPhysicsStep = Scale > 0f && _unsimulated + StepTolerance >= Step;
        if (InPhysicsStep)
        {
            _unsimulated = Math.Max(0, _unsimulated - Step);
            StepNumber++;
        }

        return InPhysicsStep;
    }

    public void EndStep() => InPhysicsStep = false;
}
