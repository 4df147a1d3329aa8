/*
 * Lets the player browse worlds and start a battle in the one in focus. Initialization creates the
 * carousel, SetModel fills it and focuses the last open world, and Show attaches the input that
 * Hide detaches. Buttons and swipes only ask the carousel to move; when the focus has settled, its
 * EventFocusEnd brings the tier back to UpdateCurrentTierInfo, which redraws title, progress and
 * buttons. Pop-ups, input blocking and page changes are requested through events.
 */
namespace Velloran.Game.Meta;

/// <summary>The lobby's first page: the carousel of worlds, and the button that starts a battle in the focused one.</summary>
public sealed class MainScreen : MetaContainerSubScreen, IScreenShower, IRaycastBlockerNotifyer, IMetaSubscreenScrollNotifier
{
    [Editable] private SelectTierUiCollectionConfig _selectTierUiCollectionConfig = null!;
    [Editable] private Button _playButton = null!;
    [Editable] private Button _nextTierButton = null!;
    [Editable] private Button _prevTierButton = null!;
    [Editable] private TierConfigsUi _tierConfigsUi = null!;
    [Editable] private Label _tierProgressText = null!;
    [Editable] private Label _tierTitle = null!;
    [Editable] private SwipeControllerConfig _swipeControllerConfig = null!;
    [Editable, SoundPath] private string _playButtonEventPath = "";

    private readonly OwnedSound _playButtonEvent = new();
    private SelectTierUiCollection _selectTierUiCollection = null!;
    private SwipeController _swipeController = null!;

    public event Action<Type, int, object?>? EventShowScreen;

    public event Action<bool>? EventSetRaycastActive;

    public event Action<MetaSubScreenType>? EventScrollToScreen;

    public override MetaSubScreenType ScreenType => MetaSubScreenType.MainScreen;

    public new MainScreenModel Model => (MainScreenModel)base.Model;

    public override void Initialization() => _selectTierUiCollection = new SelectTierUiCollection(_selectTierUiCollectionConfig);

    public override void SetModel(MetaContainerSubScreenModel model)
    {
        base.SetModel(model);

        var tiers = MetaService.TierMetaService;
        _selectTierUiCollection.Bind(tiers.Models);
        _selectTierUiCollection.FocusTier(tiers.LastOpenTier!);
        // The focus event has no handler from this page until Show, so the texts are set directly
        // here.
        UpdateCurrentTierInfo(tiers.LastOpenTier);

        _swipeController = new SwipeController(_swipeControllerConfig);
        _playButtonEvent.Load(_playButtonEventPath);
    }

    public override Task Show()
    {
        _swipeController.Enable();
        _swipeController.EventSwipe += OnSwipe;
        _selectTierUiCollection.EventFocusEnd += UpdateCurrentTierInfo;
        _playButton.Clicked += PlayClick;
        _nextTierButton.Clicked += NextTier;
        _prevTierButton.Clicked += PrevTier;
        // Handlers are attached by now, and this call brings the texts and buttons in line with
        // the carousel's current tier.
        UpdateCurrentTierInfo(_selectTierUiCollection.CurrentTier);
        return base.Show();
    }

    public override Task Hide()
    {
        _swipeController.Disable();
        _swipeController.EventSwipe -= OnSwipe;
        _selectTierUiCollection.EventFocusEnd -= UpdateCurrentTierInfo;
        _selectTierUiCollection.Unbind();
        _playButton.Clicked -= PlayClick;
        _nextTierButton.Clicked -= NextTier;
        _prevTierButton.Clicked -= PrevTier;
        return base.Hide();
    }

    protected override void OnRemoved() => _playButtonEvent.Release();

    /// <summary>
    /// Use the argument and not the carousel's CurrentTier, because EventFocusEnd is raised before
    /// CurrentTier is updated. Null stands for the closing view and hides title, progress and play
    /// button; a locked world keeps only its title.
    /// </summary>
    private void UpdateCurrentTierInfo(TierMetaModel? tier)
    {
        var isPlayable = tier is { IsUnlocked: true };
        _tierTitle.SceneObject.SetActive(tier is not null);
        _tierProgressText.SceneObject.SetActive(isPlayable);
        _playButton.SceneObject.SetActive(isPlayable);
        if (tier is not null)
        {
            _tierTitle.Text = _tierConfigsUi.GetConfig(tier.Id).Name;

            // A world's entry room does not count as a level.
            _tierProgressText.Text = $"{Math.Max(tier.LevelPassed - 1, 0)}/{tier.LevelCount - 1}";
        }

        // The carousel's index has already moved when the focus ends, so these flags describe the
        // new place. The next button disappears only on the closing view, one step after the last
        // world.
        _nextTierButton.SceneObject.SetActive(!_selectTierUiCollection.CurrentLast);
        _prevTierButton.SceneObject.SetActive(!_selectTierUiCollection.CurrentFirst);
    }

    private void PlayClick()
    {
        // A continued run leaves the lobby on screen, and unblocked, until its first level has loaded.
        if (Model.MetaGameplay is not { } gameplay)
        {
            return;
        }

        if (!MetaService.EnergyService.EnoughEnergyToBattle)
        {
            // The pop-up receives the scroll event's delegate as it is at this moment, so it can
            // send the player to another lobby page. Handlers added later are not part of it.
            var purchase = new PurchaseEnergyResult(EventScrollToScreen, MetaService, Model.BalanceModule, Model.UiActivity);
            EventShowScreen?.Invoke(typeof(PurchaseEnergyScreen), UiLayers.PopUp, purchase);
            return;
        }

        // Raised only after both checks have passed, since the early returns leave the lobby in
        // use.
        EventSetRaycastActive?.Invoke(true);
        _playButtonEvent.Start();
        MetaService.StartBattle();
        gameplay.OnEventStartBatle(_selectTierUiCollection.CurrentTier);
    }

    private void NextTier() => _selectTierUiCollection.Next();

    private void PrevTier() => _selectTierUiCollection.Prev();

    /// <summary>
    /// A swipe to the left moves on to the next world, as it does in the tab bar. At either end the
    /// carousel ignores the step.
    /// </summary>
    private void OnSwipe(SwipeDirection swipeDirection)
    {
        // Without this check a swipe would move the carousel behind the open energy pop-up.
        if (Model.UiActivity.PurchaseEnergyScreenActive)
        {
            return;
        }

        Action move = swipeDirection switch
        {
            SwipeDirection.Left => NextTier,
            SwipeDirection.Right => PrevTier,
            _ => throw new ArgumentOutOfRangeException(nameof(swipeDirection)),
        };
        move();
    }
}
