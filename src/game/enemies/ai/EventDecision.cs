namespace Velloran.Game.Enemies;

/// <summary>Answers whether an event of the watched component has happened since the state was entered.</summary>
public abstract class EventDecision<TWatched> : WatchingDecision<TWatched>
    where TWatched : class
{
    private bool _hasHappened;
    private Action? _latch;

    public override bool Decide() => _hasHappened;

    public override void OnEnterState()
    {
        base.OnEnterState();
        _hasHappened = false;
        Listen();
    }

    public override void OnExitState()
    {
        base.OnExitState();
        StopListening();
    }

    /// <summary>
    /// <see cref="Latch"/> as one delegate for the decision's life: a method group makes a new one at every use, and the
    /// decision listens anew at every entry to its state.
    /// </summary>
    protected Action Latcher => _latch ??= Latch;

    protected void Latch() => _hasHappened = true;

    protected abstract void Listen();

    protected abstract void StopListening();
}
