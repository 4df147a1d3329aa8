namespace Velloran.Platformer;

/// <summary>A question that a <see cref="Brain"/> asks to choose its next state.</summary>
public abstract class BrainDecision : Behaviour
{
    /// <summary>Lets code tell decisions of one type apart.</summary>
    public string Label = "";

    public bool DecisionInProgress { get; private set; }

    protected Brain? Brain { get; private set; }

    public abstract bool Decide();

    /// <summary>Runs when the brain starts, and again at every restart.</summary>
    public virtual void Initialization()
    {
    }

    public virtual void OnEnterState() => DecisionInProgress = true;

    public virtual void OnExitState() => DecisionInProgress = false;

    protected override void OnStart() => Brain = Get<Brain>();
}
