namespace Velloran.Game.Meta;

/// <summary>
/// The base of the lobby's pages. All stay active on the strip; being shown means being the one that listens. A page fills
/// itself as soon as it has its model, because the strip slides past pages that have not been shown.
/// </summary>
public abstract class MetaContainerSubScreen
    : CollectionItemController<MetaContainerSubScreenModel>, IMetaContainerSubScreen, IShowable, IHideable
{
    public abstract MetaSubScreenType ScreenType { get; }

    public bool Showed { get; private set; }

    protected PlayerMetaService MetaService => Model.PlayerMetaService;

    public virtual Task Show()
    {
        Showed = true;
        return Task.CompletedTask;
    }

    public virtual Task Hide()
    {
        Showed = false;
        return Task.CompletedTask;
    }

    public void TryShow()
    {
        if (!Showed)
        {
            Run(Show);
        }
    }

    public void TryHide()
    {
        if (Showed)
        {
            Run(Hide);
        }
    }

    private static async void Run(Func<Task> transition)
    {
        try
        {
            await transition();
        }
        catch (Exception exception)
        {
            VnDebug.LogError(exception);
            throw;
        }
    }
}
