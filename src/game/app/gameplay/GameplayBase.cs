namespace Velloran.Game.App;

/// <summary>A gameplay whose disposal runs the callback that it was last given, every time.</summary>
public class GameplayBase : IGameplay
{
    private Action? _disposeAction;

    public virtual void SetupDispose(Action callback) => _disposeAction = callback;

    public virtual void Dispose() => _disposeAction?.Invoke();
}
