/*
 * Lets the player pick a spec row and buy its next level with soft currency. SetModel builds the
 * row collection, so it must run before Show, which refills the rows and attaches the handlers
 * that Hide removes. A pressed row reaches OnElementSelected through the collection, and that
 * updates the button. The button then either upgrades the selected spec or offers the shop, after
 * which badges and caption are worked out again.
 */
namespace Velloran.Game.Meta;

/// <summary>The page of stat upgrades: a row for each spec, and one button that buys the selected row's next level.</summary>
public sealed class LevelUpScreen : UpgradePage
{
    [Editable] private List<LevelUpElement> _levelUpElements = [];
    [Editable] private Button _upgradeButton = null!;
    [Editable] private Label _upgradeCostText = null!;

    /// <summary>The button's caption when it shows no price.</summary>
    [Editable] private SceneObject _defaultLabel = null!;

    /// <summary>The button's caption beside a price.</summary>
    [Editable] private SceneObject _upgradeLabel = null!;

    [Editable] private Label _needMoreLevelText = null!;
    [Editable] private Color _needMoreSoftColor = Color.Red;
    [Editable] private SceneObject _needMoreSoftTemplate = null!;
    [Editable] private float __needMoreHardDuration;

    private LevelUpScreenCollection? _specsCollection;

    private enum Caption
    {
        Plain,
        Price,
        RequiredLevel,
    }

    public override MetaSubScreenType ScreenType => MetaSubScreenType.LevelUp;

    private int CurrentLevel => MetaService.PlayerMetaExperienceService.Info.CurrentLevel;

    /// <summary>
    /// Null until a row is picked. The choice outlives Hide and Show, because only SetModel
    /// replaces the collection.
    /// </summary>
    private LevelUpElement? SelectedRow => _specsCollection!.SelectedElement;

    public override void SetModel(MetaContainerSubScreenModel model)
    {
        base.SetModel(model);
        // The old and new collections share the same row objects, so the old one must let go
        // first, or its handlers would stay on the rows.
        _specsCollection?.Dispose();
        _specsCollection = new LevelUpScreenCollection(_levelUpElements);
        _specsCollection.EventElementSelected += OnElementSelected;
        _specsCollection.SetSelectable(true);
        Fill();
    }

    public override Task Show()
    {
        Fill();
        _upgradeButton.Clicked += OnUpgradeButtonPressed;
        MetaService.SpecsService.EventUpgradedSpec += SpecsServiceOnEventUpgradedSpec;

        // An earlier choice is kept. Otherwise the first row that can be upgraded now is picked by
        // the same path as a press, and if there is none the button stays plain.
        if (SelectedRow is null && _levelUpElements.Find(CanUpgrade) is { } firstAffordable)
        {
            _specsCollection!.OnElementSelected(firstAffordable);
        }

        return base.Show();
    }

    public override Task Hide()
    {
        _upgradeButton.Clicked -= OnUpgradeButtonPressed;
        MetaService.SpecsService.EventUpgradedSpec -= SpecsServiceOnEventUpgradedSpec;
        return base.Hide();
    }

    /// <summary>Shows a fading notice over the button. The page's own refusal is the pop-up instead.</summary>
    public void SpawnInfo() =>
        FadingInfo.Spawn(_needMoreSoftTemplate, Transform, _upgradeButton.Transform, __needMoreHardDuration).Forget();

    private void Fill()
    {
        _specsCollection!.Unbind();
        _specsCollection.Bind(MetaService.SpecsService.Model.GetModels());
        UpdateButtonStatus();
        UpdateBadges();
    }

    private bool CanUpgrade(LevelUpElement row) => row.Model.CanUpgrade(SoftCurrency, CurrentLevel);

    private void OnElementSelected(LevelUpElement row)
    {
        PlayClick();
        UpdateButtonStatus(row);
    }

    private void OnUpgradeButtonPressed()
    {
        PlayClick();
        if (SelectedRow is not { } row)
        {
            return;
        }

        if (CanUpgrade(row))
        {
            var type = row.Model.Current.Type;
            MetaService.UpgradeSpecs(type, 1);
            // The row still holds the model from before the purchase, so it is given the current
            // one to show the new level, points and gain.
            row.SetModel(MetaService.SpecsService.GetModel(type));
        }
        else
        {
            // The button is enabled whenever a price is shown, even one the player cannot pay, so
            // this branch is reached by an ordinary press.
            OfferShop();
        }

        UpdateBadges();
        UpdateButtonStatus();
    }

    private void SpecsServiceOnEventUpgradedSpec(PlayerSpecType type) => UpdateBadges();

    /// <summary>
    /// All rows are checked, since they share one balance and a purchase in one row can make
    /// another unaffordable.
    /// </summary>
    private void UpdateBadges() => _levelUpElements.ForEach(row => row.UpdateBadge(SoftCurrency, CurrentLevel));

    /// <summary>The price takes the warning colour only for a row that has just been picked.</summary>
    private void UpdateButtonStatus(LevelUpElement? row = null)
    {
        // Covers both no selected row and a selected spec that has no next level.
        if (SelectedRow?.Model is not { Next: { } next } spec)
        {
            ShowCaption(Caption.Plain);
        }
        else if (CurrentLevel == spec.Current.SpecLevel)
        {
            // A spec that has caught up with the player's level has to wait for the next one: with
            // both at 4, the text asks for level 5.
            _needMoreLevelText.Text = $"Required level: {CurrentLevel + 1}";
            ShowCaption(Caption.RequiredLevel);
        }
        else
        {
            _upgradeCostText.Text = $"{next.Price}";
            _upgradeCostText.Color = row is null || CanUpgrade(row) ? Color.White : _needMoreSoftColor;
            ShowCaption(Caption.Price);
        }
    }

    private void ShowCaption(Caption caption)
    {
        // Only a price leaves the button pressable. The other two captions disable it, and each
        // call sets all the parts, so no earlier caption lingers.
        _upgradeButton.Interactable = caption == Caption.Price;
        _defaultLabel.SetActive(caption == Caption.Plain);
        _upgradeLabel.SetActive(caption == Caption.Price);
        _upgradeCostText.SceneObject.SetActive(caption == Caption.Price);
        _needMoreLevelText.SceneObject.SetActive(caption == Caption.RequiredLevel);
    }
}
