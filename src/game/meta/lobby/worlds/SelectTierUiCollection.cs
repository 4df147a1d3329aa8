namespace Velloran.Game.Meta;

/// <summary>The carousel: a view for each world and a closing one that stands for no world, of which one is in focus.</summary>
public sealed class SelectTierUiCollection(SelectTierUiCollectionConfig config)
    : DynamicCollectionController<SelectTierUi, TierMetaModel>(config.TemplatePoolConfig, config.Root.Transform)
{
    private readonly Cancellation _focusTokenSource = new();
    private int _currentItemIndex;

    /// <summary>Carries no tier for the closing view.</summary>
    public event Action<TierMetaModel?>? EventFocusEnd;

    /// <summary>The tier whose focus last completed. During a move it is still the one left behind.</summary>
    public TierMetaModel? CurrentTier { get; private set; }

    public bool CurrentFirst => _currentItemIndex == 0;

    public bool CurrentLast => _currentItemIndex == Controllers.Count;

    private SelectTierUi? CurrentView => CurrentLast ? null : Controllers[_currentItemIndex];

    public override void Bind(IReadOnlyCollection<TierMetaModel> collection)
    {
        base.Bind(collection);
        var closingView = config.FakeTier.Transform;
        closingView.SiblingIndex = closingView.Parent!.Children.Count - 1;
    }

    /// <summary>Jumps to the tier without a slide.</summary>
    public void FocusTier(TierMetaModel tier)
    {
        _currentItemIndex = Controllers.IndexOf(Controllers.First(view => view.Model == tier));
        Focus(CurrentView, duration: 0).Forget();
    }

    public void Next()
    {
        if (!CurrentLast)
        {
            Step(1);
        }
    }

    public void Prev()
    {
        if (!CurrentFirst)
        {
            Step(-1);
        }
    }

    private void Step(int direction)
    {
        CurrentView?.OnDeselect();
        _currentItemIndex += direction;
        Focus(CurrentView, config.focusDuration).Forget();
    }

    private async Task Focus(SelectTierUi? view, float duration)
    {
        var token = _focusTokenSource.Renew();
        view?.OnSelect();

        var target = (view?.SceneObject ?? config.FakeTier).Require<WidgetBox>();
        await ScrollUtils.Scroll(target, config.Root, config.Viewport, duration, token);

        EventFocusEnd?.Invoke(view?.Model);
        CurrentTier = view?.Model;
    }
}
