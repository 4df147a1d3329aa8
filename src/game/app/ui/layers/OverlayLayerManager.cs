namespace Velloran.Game.App;

/// <summary>
/// A layer whose screens stand side by side. It does not wait for a screen's own show or hide, so their failures reach nobody.
/// </summary>
public class OverlayLayerManager(ScenePool screenPool) : LayerManager(screenPool), IOverlayLayerManager
{
    private readonly List<ScreenBehaviour> _screens = [];

    public override async Task<ScreenBehaviour> Show(Type type, object? info)
    {
        await WaitForPendingShow();
        return await ShowFromPool(type, info);
    }

    public virtual async Task Hide(Type type, object? info)
    {
        await WaitForPendingShow();
        var screen = _screens.First(shown => shown.GetType() == type);
        _screens.Remove(screen);
        _ = HideObject(screen, info);
    }

    public override async Task Clear()
    {
        await WaitForPendingShow();
        foreach (var screen in _screens.ToArray())
        {
            _ = HideObject(screen, null);
        }

        _screens.Clear();
    }

    protected override Task Present(ScreenBehaviour screen, object? info)
    {
        _ = ShowObject(screen, info);
        _screens.Add(screen);
        return Task.CompletedTask;
    }
}
