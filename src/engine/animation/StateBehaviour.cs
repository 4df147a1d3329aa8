namespace Velloran.Engine.Animation;

/// <summary>How far a state has played. The fraction counts whole loops too.</summary>
public readonly record struct StateProgress(string State, float Seconds, float Fraction);

/// <summary>Code that runs while one state of an animator plays. Each animator has its own copy.</summary>
public abstract class StateBehaviour
{
    /// <summary>The name of the state that it is attached to.</summary>
    public string State = "";

    public virtual void OnEnter(Animator animator, StateProgress progress)
    {
    }

    public virtual void OnTick(Animator animator, StateProgress progress)
    {
    }

    public virtual void OnExit(Animator animator, StateProgress progress)
    {
    }
}
