namespace Velloran.Game.Enemies;

/// <summary>Answers whether an event of the watched component has happened since the state was entered.</summary>
public abstract class EventDecision<TWatched> : WatchingDecision<TWatched>
    where TWatched : class
{
    private bool _hasHappened;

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

    protected void Latch() => _hasHappened = true;

    protected abstract void Listen();

    protected abstract void StopListening();
}
