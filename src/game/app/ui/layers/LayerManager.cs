namespace Velloran.Game.App;

/// <summary>
/// What both kinds of layer share: showing and hiding one screen in all of its roles, and holding requests back while
/// a template loads. With no load pending every request runs at once.
/// </summary>
public abstract class LayerManager(ScenePool screenPool) : ILayerManager
{
    private readonly Queue<TaskCompletionSource> _heldRequests = new();

    public event Action<Type, int, object?>? EventShowScreen;

    public event Action<Type, int, object?>? EventHideScreen;

    protected ScenePool ScreenPool { get; } = screenPool;

    /// <summary>True from the start of a template's load to the end of the show that asked for it.</summary>
    protected bool IsShowPending { get; private set; }

    public abstract Task<ScreenBehaviour> Show(Type type, object? info);

    public abstract Task Clear();

    /// <summary>Puts a screen from the pool on the layer.</summary>
    protected abstract Task Present(ScreenBehaviour screen, object? info);

    /// <summary>Held requests go on one by one, in the order in which they came.</summary>
    protected Task WaitForPendingShow()
    {
        if (!IsShowPending)
        {
            return Task.CompletedTask;
        }

        var turn = new TaskCompletionSource();
        _heldRequests.Enqueue(turn);
        return turn.Task;
    }

    protected async Task<ScreenBehaviour> ShowFromPool(Type type, object? info)
    {
        var fetch = ScreenPool.Get(type);
        var loads = IsShowPending = !fetch.IsCompleted;
        try
        {
            var screen = await fetch;
            await Present(screen, info);
            return screen;
        }
        finally
        {
            if (loads)
            {
                ReleaseHeldRequests();
            }
        }
    }

    protected async Task ShowObject(ScreenBehaviour screen, object? info)
    {
        (screen as IScreenShower)?.EventShowScreen += RelayShow;
        (screen as IScreenHider)?.EventHideScreen += RelayHide;
        screen.SceneObject.SetActive(true);

        if (screen is IInfoShowable infoShowable)
        {
            await infoShowable.Show(info);
        }

        if (screen is IShowable showable)
        {
            await showable.Show();
        }
    }

    protected virtual async Task HideObject(ScreenBehaviour screen, object? info)
    {
        if (screen is IHideable hideable)
        {
            await hideable.Hide();
        }

        if (screen is IInfoHideable infoHideable)
        {
            await infoHideable.Hide(info);
        }

        // Only now, because the lobby asks for its top bar to be hidden from inside its own Hide.
        (screen as IScreenShower)?.EventShowScreen -= RelayShow;
        (screen as IScreenHider)?.EventHideScreen -= RelayHide;
        screen.SceneObject.SetActive(false);
    }

    private void ReleaseHeldRequests()
    {
        IsShowPending = false;
        while (!IsShowPending && _heldRequests.TryDequeue(out var turn))
        {
            turn.SetResult();
        }
    }

    private void RelayShow(Type type, int layer, object? info) => EventShowScreen?.Invoke(type, layer, info);

    private void RelayHide(Type type, int layer, object? info) => EventHideScreen?.Invoke(type, layer, info);
}
