namespace Velloran.Game.App;

/// <summary>A layer on which a new screen hides the top one. Going back closes the top and leaves the one beneath hidden.</summary>
public class StackLayerManager(ScenePool screenPool) : LayerManager(screenPool), IStackLayerManager
{
    private readonly Stack<ScreenBehaviour> _stack = new();

    public override async Task<ScreenBehaviour> Show(Type type, object? info)
    {
        // Hiding can take time, in which another request may have begun a load.
        do
        {
            await WaitForPendingShow();
            if (_stack.TryPeek(out var top) && top.IsAlive())
            {
                await HideObject(top, null);
            }
        }
        while (IsShowPending);

        return await ShowFromPool(type, info);
    }

    public virtual async Task GoBack()
    {
        await WaitForPendingShow();
        await HideObject(_stack.Pop(), null);
    }

    public override async Task Clear()
    {
        await WaitForPendingShow();
        if (_stack.TryPop(out var top))
        {
            // Emptied first, or a slow Hide would take with it a screen that is shown meanwhile.
            _stack.Clear();
            await HideObject(top, null);
        }
    }

    protected override async Task Present(ScreenBehaviour screen, object? info)
    {
        await ShowObject(screen, info);
        (screen as IScreenGoBack)?.EventGoBack += OnGoBack;
        _stack.Push(screen);
    }

    protected override Task HideObject(ScreenBehaviour screen, object? info)
    {
        (screen as IScreenGoBack)?.EventGoBack -= OnGoBack;
        return base.HideObject(screen, info);
    }

    private async void OnGoBack() => await GoBack();
}
