namespace Velloran.Platformer;

/// <summary>
/// The state machine that steers a computer-controlled figure. Its actions and decisions are components of its own
/// scene object. It runs on game time, so it stands still during a pause.
/// </summary>
public sealed class Brain : Behaviour
{
    /// <summary>The first state is entered at the start.</summary>
    public List<BrainState> States = [];

    public bool IsThinking = true;

    /// <summary>Seconds between two runs of the actions; 0 runs them in every frame.</summary>
    public float ActionInterval;

    /// <summary>Seconds between two rounds of decisions; 0 asks them in every frame.</summary>
    public float DecisionInterval;

    private double _lastActionTime;
    private double _lastDecisionTime;

    public BrainState? CurrentState { get; private set; }

    public float TimeInState { get; private set; }

    /// <summary>Shared by the actions and decisions; the brain itself never reads it.</summary>
    public Transform? Target { get; set; }

    /// <summary>Leaves the current state, initialises every action and decision anew and enters the first state.</summary>
    public void Restart()
    {
        CurrentState?.Leave();
        _lastActionTime = _lastDecisionTime = Time.Now;

        foreach (var action in GetAll<IBrainAction>())
        {
            action.Initialization();
        }

        foreach (var decision in GetAll<BrainDecision>())
        {
            decision.Initialization();
        }

        Enter(States.Count > 0 ? States[0] : null);
    }

    public void TransitionTo(string stateName)
    {
        if (CurrentState?.Name == stateName)
        {
            return;
        }

        CurrentState?.Leave();
        Enter(FindState(stateName));
        if (CurrentState is null)
        {
            LogError(
                $"You're trying to transition to state '{stateName}' in {SceneObject.Name}'s AI Brain, but no state of this name " +
                "exists. Make sure your states are named properly, and that your transitions states match existing states.");
        }
    }

    public BrainState? FindState(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }

    protected override void OnStart() => Restart();

    protected override void OnFrame()
    {
        if (!IsThinking || CurrentState is not { } state)
        {
            return;
        }

        if (Time.Now - _lastActionTime > ActionInterval)
        {
            PerformActions(state);
            _lastActionTime = Time.Now;
        }

        if (Time.Now - _lastDecisionTime > DecisionInterval)
        {
            EvaluateExits(state);
            _lastDecisionTime = Time.Now;
        }

        TimeInState += Time.Delta;
    }

    private static void LogError(string message) => EngineLog.Error(ColorTag.Wrap(message, ColorTag.ErrorColor));

    private void Enter(BrainState? state)
    {
        TimeInState = 0f;
        CurrentState = state;
        state?.Enter();
    }

    private void PerformActions(BrainState state)
    {
        for (var i = 0; i < state.Do.Count; i++)
        {
            if (state.Do[i] is not { } action)
            {
                LogError($"An action in {SceneObject.Name} is null.");
            }
            else if (action.ActionInProgress)
            {
                action.PerformAction();
            }
        }
    }

    // Every exit is asked even after one has fired, so the last one that fires wins.
    private void EvaluateExits(BrainState state)
    {
        foreach (var exit in state.Exits)
        {
            if (exit.If is null)
            {
                continue;
            }

            var next = exit.If.Decide() ? exit.Then : exit.Else;
            if (next.Length > 0)
            {
                TransitionTo(next);
            }
        }
    }
}
