/*
 * Keeps the tab buttons and the sliding pages in step. SetupModel builds both collections, binds
 * the pages and loads the sounds; Show then selects the main page, connects the events and offers
 * an unfinished run, and Hide disconnects them again. A tab press scrolls the pages, while a
 * scroll reported by the pages selects the tab. Other screens, such as the top bar, are requested
 * through EventShowScreen and EventHideScreen, so this class opens none itself.
 */
namespace Velloran.Game.Meta;

/// <summary>The lobby: four pages on a sliding strip, the tabs that choose among them, and the top bar that it asks for.</summary>
public sealed class MetaScreenContainer : ScreenBehaviour<MetaScreenContainerModel>, IShowable, IScreenShower, IHideable, IScreenHider
{
    [Editable] private MetaContainerSubScreenButtonsCollectionConfig _subScreenButtonsCollectionConfig = null!;
    [Editable] private MetaContainerSubScreenCollectionConfig _subScreenCollectionConfig = null!;

    /// <summary>Lies over the pages and the tabs, and is active while presses must be swallowed.</summary>
    [Editable] private Button _BlockerRaycast = null!;

    [Editable, SoundPath] private string _metaScreensButtonClickEventPath = "";
    [Editable, SoundPath] private string _metaScreensSwipeEventPath = "";
    /// <summary>
    /// Read once in SetupModel, so it must be set before that; a later change does not reach the
    /// loaded sound.
    /// </summary>
    [SoundPath] public string LobbySoundEventPath = "";

    private readonly OwnedSound _lobbySoundEvent = new();
    private readonly OwnedSound _metaScreensButtonClickEvent = new();
    private readonly OwnedSound _metaScreensSwipeEvent = new();
    private MetaContainerSubScreenButtonsCollection _subScreenButtonsCollection = null!;
    private MetaSubScreenCollection _subScreenCollection = null!;
    /// <summary>
    /// Made once for each model and passed as the info object whenever Show asks for the top bar.
    /// </summary>
    private PurchaseEnergyResult _purchaseEnergyResult = null!;

    public event Action<Type, int, object?>? EventShowScreen;

    public event Action<Type, int, object?>? EventHideScreen;

    public override void SetupModel(MetaScreenContainerModel model)
    {
        base.SetupModel(model);
        // The first argument is the handler that also answers EventScrollToScreen, so the energy
        // purchase can select a tab in the same way.
        _purchaseEnergyResult =
            new(SubScreenCollectionOnEventScrollToScreen, model.MetaService, model.BalanceModule, model.UiActivity);

        _subScreenCollection = new MetaSubScreenCollection(_subScreenCollectionConfig);
        _subScreenCollection.Bind(CreatePageModels(model));
        _subScreenButtonsCollection = new MetaContainerSubScreenButtonsCollection(_subScreenButtonsCollectionConfig);
        _subScreenButtonsCollection.Set(model.MetaService.SpecsService, model.MetaService.WeaponMetaService);
        // This handler and ReportPage are attached at set-up and not in Show, so they already
        // listen when Show makes its opening ScrollTo. Hide leaves them attached.
        _subScreenCollection.EventShowScreen += (type, layer, info) => EventShowScreen?.Invoke(type, layer, info);
        _subScreenCollection.EventScrollTo += ReportPage;

        _lobbySoundEvent.Load(LobbySoundEventPath);
        _metaScreensSwipeEvent.Load(_metaScreensSwipeEventPath);
        _metaScreensButtonClickEvent.Load(_metaScreensButtonClickEventPath);
        // Starts the lobby with presses let through, whatever state the blocker was laid out in.
        LowerBlocker();
    }

    public Task Show()
    {
        EventShowScreen?.Invoke(typeof(PlayerStatsScreen), UiLayers.TopBar, _purchaseEnergyResult);

        // Before anything listens, so that the lobby opens without a click or a slide.
        _subScreenButtonsCollection.Bind();
        _subScreenButtonsCollection.Select(MetaSubScreenType.MainScreen);
        _subScreenCollection.ScrollTo(MetaSubScreenType.MainScreen, force: true);

        // Each of these five subscriptions has its counterpart in Hide. One added here alone would
        // run twice after the lobby is shown a second time.
        _subScreenButtonsCollection.EventButtonClick += OnTabSelected;
        _subScreenCollection.EventScrollToScreen += SubScreenCollectionOnEventScrollToScreen;
        _subScreenCollection.EventStartScroll += RaiseBlocker;
        _subScreenCollection.EventEndScroll += LowerBlocker;
        _subScreenCollection.EventSetRaycastActive += SetBlocker;

        OfferUnfinishedRun();
        _lobbySoundEvent.Start();
        return Task.CompletedTask;
    }

    public Task Hide()
    {
        // Handlers go before the collections are unbound, so that nothing raised by unbinding can
        // play a click, scroll or move the blocker.
        _subScreenButtonsCollection.EventButtonClick -= OnTabSelected;
        _subScreenCollection.EventScrollToScreen -= SubScreenCollectionOnEventScrollToScreen;
        _subScreenCollection.EventStartScroll -= RaiseBlocker;
        _subScreenCollection.EventEndScroll -= LowerBlocker;
        _subScreenCollection.EventSetRaycastActive -= SetBlocker;

        _subScreenCollection.Unbind();
        _subScreenButtonsCollection.Unbind();
        _lobbySoundEvent.Stop(fadeOut: true);
        EventHideScreen?.Invoke(typeof(PlayerStatsScreen), UiLayers.TopBar, null);
        return Task.CompletedTask;
    }

    protected override void OnRemoved()
    {
        // No fade here, unlike in Hide, because the sound is released on the next line.
        _lobbySoundEvent.Stop(fadeOut: false);
        _lobbySoundEvent.Release();
        _metaScreensSwipeEvent.Release();
        _metaScreensButtonClickEvent.Release();
    }

    private static MetaContainerSubScreenModel[] CreatePageModels(MetaScreenContainerModel model) =>
    [
        new MainScreenModel(model.GameplayModule, model.BalanceModule, model.MetaService, model.AnalyticsModule, model.UiActivity),
        new EquipScreenModel(model.GameplayModule, model.BalanceModule, model.MetaService, model.AnalyticsModule, model.UiActivity),
        new ShopScreenModel(model.GameplayModule, model.MetaService, model.AnalyticsModule, model.UiActivity),
        new LevelUpScreenModel(model.GameplayModule, model.BalanceModule, model.MetaService, model.AnalyticsModule, model.UiActivity),
    ];

    private void OfferUnfinishedRun()
    {
        var battles = Model.BattleService;
        // LastPlayedTierId is read only once a run is on offer, which is what the null-forgiving
        // mark below relies on.
        if (!battles.OfferContinueGame())
        {
            return;
        }

        if (Model.MetaService.TierMetaService.HasTier(battles.LastPlayedTierId!))
        {
            EventShowScreen?.Invoke(typeof(ContinueGameScreen), UiLayers.PopUp, null);
        }
        else
        {
            // The saved run belongs to a tier that TierMetaService does not have, so it could not
            // be continued. Its progress is dropped, and the offer does not come back at each
            // opening.
            battles.ClearBattleProgress();
        }
    }

    private void SubScreenCollectionOnEventScrollToScreen(MetaSubScreenType type) => _subScreenButtonsCollection.Select(type);

    /// <summary>
    /// Runs for presses of a tab only. The selection in Show comes before the subscription, and so
    /// stays silent and jumps without a slide.
    /// </summary>
    private void OnTabSelected(MetaSubScreenType type)
    {
        _metaScreensButtonClickEvent.Start();
        _metaScreensSwipeEvent.Start();
        _subScreenCollection.ScrollTo(type, force: false);
    }

    /// <summary>
    /// Named methods instead of lambdas, because Hide must pass the same handler to remove it.
    /// </summary>
    private void RaiseBlocker() => SetBlocker(true);

    private void LowerBlocker() => SetBlocker(false);

    private void SetBlocker(bool active) => _BlockerRaycast.SceneObject.SetActive(active);

    private void ReportPage(MetaSubScreenType type)
    {
        var analytics = Model.AnalyticsModule;
        analytics.SetCurrentPlace(type.ToString());
        // Picks the call first and makes it after the switch. For the main page the place becomes
        // "MainScreen" and LogScreenOpenMapEvent follows. A new page type needs its own arm here,
        // or reporting it throws.
        Action logOpening = type switch
        {
            MetaSubScreenType.MainScreen => analytics.LogScreenOpenMapEvent,
            MetaSubScreenType.LevelUp => analytics.LogScreenOpenUpgradeEvent,
            MetaSubScreenType.Equip => analytics.LogScreenOpenPlayerEvent,
            MetaSubScreenType.Shop => analytics.LogScreenOpenShopEvent,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        logOpening();
    }
}
