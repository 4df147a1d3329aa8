namespace Velloran.Game.Enemies;

/// <summary>
/// Answers whether an event of the watched component has happened since the decision's state was last left. It listens in
/// every state, so it may answer true at once on entry.
/// </summary>
public abstract class StandingEventDecision<TWatched> : WatchingDecision<TWatched>
    where TWatched : class
{
    private bool _isListening;
    private bool _hasHappened;

    public override bool Decide() => _hasHappened;

    public override void Initialization()
    {
        base.Initialization();
        if (!_isListening)
        {
            _isListening = true;
            Listen();
        }
    }

    public override void OnExitState()
    {
        base.OnExitState();
        _hasHappened = false;
    }

    protected void Latch() => _hasHappened = true;

    protected abstract void Listen();
}
