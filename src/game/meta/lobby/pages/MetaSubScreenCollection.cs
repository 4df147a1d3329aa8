/*
 * Makes the lobby pages as wide as the window and moves the strip to the wanted one. ScrollTo
 * hides the page last scrolled to, shows the new one and starts the slide without waiting for it.
 * Events announce the start and end of a slide, and a newer slide or ScrollCancel cuts short one
 * in progress. Requests raised by the pages are relayed from Subscribe until Unsubscribe, which
 * also hides the page.
 */
namespace Velloran.Game.Meta;

/// <summary>Gives each lobby page its model, slides between the pages, and passes their requests on.</summary>
public sealed class MetaSubScreenCollection : StaticCollectionController<MetaContainerSubScreen, MetaContainerSubScreenModel>
{
    private readonly MetaContainerSubScreenCollectionConfig _config;
    private readonly Cancellation _scrollCancelator = new();
    private MetaContainerSubScreen? _currentItem;

    public MetaSubScreenCollection(MetaContainerSubScreenCollectionConfig config)
        : base(config.SubScreens)
    {
        _config = config;
        foreach (var page in config.SubScreens)
        {
            var box = page.Require<WidgetBox>();
            box.Size = box.Size with { X = config.Viewport.Size.X };
        }
    }

    public event Action<Type, int, object?>? EventShowScreen;

    /// <summary>A page asks to go to another.</summary>
    public event Action<MetaSubScreenType>? EventScrollToScreen;

    /// <summary>The strip has set off for a page.</summary>
    public event Action<MetaSubScreenType>? EventScrollTo;

    public event Action? EventStartScroll;

    /// <summary>Also raised by a scroll that a newer one has cut short.</summary>
    public event Action? EventEndScroll;

    public event Action<bool>? EventSetRaycastActive;

    /// <summary>Shows the page and slides to it, or with <paramref name="force"/> jumps.</summary>
    public void ScrollTo(MetaSubScreenType type, bool force)
    {
        // Scroll runs up to its first await inside this call, so the pages have changed and
        // EventStartScroll has been raised before EventScrollTo.
        Scroll(Controllers.First(page => page.ScreenType == type), force ? 0 : _config.ScrollDuration).Forget();
        EventScrollTo?.Invoke(type);
    }

    public void ScrollCancel() => _scrollCancelator.Cancel();

    /// <summary>
    /// Models are matched to pages by screen type, so their order does not matter and the given
    /// index is ignored.
    /// </summary>
    protected override void SetItem(MetaContainerSubScreenModel model, int index) =>
        base.SetItem(model, Controllers.FindIndex(page => page.ScreenType == model.ScreenType));

    protected override void Subscribe(MetaContainerSubScreen page)
    {
        (page as IScreenShower)?.EventShowScreen += RelayShowScreen;
        (page as IMetaSubscreenScrollNotifier)?.EventScrollToScreen += RelayScrollToScreen;
        (page as IRaycastBlockerNotifyer)?.EventSetRaycastActive += RelaySetRaycastActive;
    }

    protected override void Unsubscribe(MetaContainerSubScreen page)
    {
        (page as IScreenShower)?.EventShowScreen -= RelayShowScreen;
        (page as IMetaSubscreenScrollNotifier)?.EventScrollToScreen -= RelayScrollToScreen;
        // Hidden while the blocker relay is still attached, so a page that changes the blocker in
        // Hide is still heard.
        page.TryHide();
        (page as IRaycastBlockerNotifyer)?.EventSetRaycastActive -= RelaySetRaycastActive;
    }

    private async Task Scroll(MetaContainerSubScreen page, float duration)
    {
        // Scrolling to the current page hides and shows it again, which renews its bindings.
        _currentItem?.TryHide();
        _currentItem = page;
        page.TryShow();

        var token = _scrollCancelator.Renew();
        EventStartScroll?.Invoke();
        try
        {
            await ScrollUtils.Scroll(page.Require<WidgetBox>(), _config.Content, _config.Viewport, duration, token);
        }
        finally
        {
            // Runs on completion, cancellation and failure alike, so whoever reacted to the start
            // also hears of the end.
            EventEndScroll?.Invoke();
        }
    }

    private void RelayShowScreen(Type type, int layer, object? info) => EventShowScreen?.Invoke(type, layer, info);

    private void RelayScrollToScreen(MetaSubScreenType type) => EventScrollToScreen?.Invoke(type);

    private void RelaySetRaycastActive(bool active) => EventSetRaycastActive?.Invoke(active);
}
