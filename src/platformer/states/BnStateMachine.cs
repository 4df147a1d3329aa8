namespace Velloran.Platformer;

/// <summary>Holds one value of an enumeration and remembers the one before. It starts at the value 0.</summary>
public sealed class BnStateMachine<T>(SceneObject target, bool triggerEvents)
    where T : struct, Enum
{
    public SceneObject Target { get; } = target;

    /// <summary>Whether changes are broadcast as a <see cref="BnStateChangeEvent{T}"/>.</summary>
    public bool TriggerEvents { get; set; } = triggerEvents;

    public T CurrentState { get; private set; }

    public T PreviousState { get; private set; }

    /// <summary>Changing to the current state does nothing, and keeps the previous state.</summary>
    public void ChangeState(T newState)
    {
        if (EqualityComparer<T>.Default.Equals(newState, CurrentState))
        {
            return;
        }

        PreviousState = CurrentState;
        Enter(newState);
    }

    public void RestorePreviousState() => Enter(PreviousState);

    private void Enter(T state)
    {
        CurrentState = state;
        if (TriggerEvents)
        {
            BnEventManager.Trigger(new BnStateChangeEvent<T>(Target, state));
        }
    }
}

/// <summary>A state machine of that object entered a state.</summary>
public readonly record struct BnStateChangeEvent<T>(SceneObject Target, T NewState)
    where T : struct, Enum;
