/*
 * Draws a waiting time at initialization and at each state entry, and Decide compares the brain's
 * time in the state with it.
 */
namespace Velloran.Platformer;

/// <summary>Answers true once the current state has lasted a time drawn at its entry.</summary>
public class AIDecisionTimeInState : BrainDecision
{
    public float AfterTimeMin = 2f;
    public float AfterTimeMax = 2f;

    protected float DrawnTime { get; set; }

    public override bool Decide() => EvaluateTime();

    public override void Initialization()
    {
        base.Initialization();
        RandomizeTime();
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        RandomizeTime();
    }

    /// <summary>
    /// The time already drawn stays in force; the new bounds count from the next draw.
    /// </summary>
    public void SetRange(float min, float max) => (AfterTimeMin, AfterTimeMax) = (min, max);

    protected virtual bool EvaluateTime() => Brain is not null && Brain.TimeInState >= DrawnTime;

    protected virtual void RandomizeTime() => DrawnTime = Dice.Range(AfterTimeMin, AfterTimeMax);
}
