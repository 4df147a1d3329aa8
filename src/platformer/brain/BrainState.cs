namespace Velloran.Platformer;

/// <summary>A way out of a state: the state to go to for each answer of a decision. An empty name means "stay".</summary>
public sealed class BrainTransition
{
    public BrainDecision? If;
    public string Then = "";
    public string Else = "";
}

/// <summary>One state of a <see cref="Brain"/>: what the figure does in it, and the ways out, both in order.</summary>
public sealed class BrainState
{
    public string Name = "";
    public List<IBrainAction?> Do = [];
    public List<BrainTransition> Exits = [];

    internal void Enter()
    {
        foreach (var action in Do)
        {
            action?.OnEnterState();
        }

        foreach (var exit in Exits)
        {
            exit.If?.OnEnterState();
        }
    }

    internal void Leave()
    {
        foreach (var action in Do)
        {
            action?.OnExitState();
        }

        foreach (var exit in Exits)
        {
            exit.If?.OnExitState();
        }
    }
}
