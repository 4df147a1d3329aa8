/*
 * Gives upgrade pages a click sound and the low-money pop-up, whose answer comes back to
 * ProcessScreenResult and, when it is yes, leaves as a request to scroll to the shop.
 */
namespace Velloran.Game.Meta;

/// <summary>A page that sells upgrades, and offers the way to the shop when one cannot be paid.</summary>
public abstract class UpgradePage : MetaContainerSubScreen, IMetaSubscreenScrollNotifier, IScreenShower
{
    [Editable, SoundPath] private string _clickEventPath = "";

    private readonly OwnedSound _clickEvent = new();
    private InsufficientCurrencyScreenResult _insufficientCurrencyScreenResult = null!;

    public event Action<MetaSubScreenType>? EventScrollToScreen;

    public event Action<Type, int, object?>? EventShowScreen;

    protected int SoftCurrency => MetaService.CurrencyService.Model.Soft;

    public override void SetModel(MetaContainerSubScreenModel model)
    {
        base.SetModel(model);
        // Built again with each model, because it carries that model's analytics module.
        _insufficientCurrencyScreenResult = new(ProcessScreenResult, model.AnalyticsModule);
        _clickEvent.Load(_clickEventPath);
    }

    /// <summary>
    /// An override that skips the base call would leave the click sound unreleased.
    /// </summary>
    protected override void OnRemoved() => _clickEvent.Release();

    protected void PlayClick() => _clickEvent.Start();

    protected void OfferShop() =>
        EventShowScreen?.Invoke(typeof(InsufficientCurrencyScreen), UiLayers.PopUp, _insufficientCurrencyScreenResult);

    private void ProcessScreenResult(bool toShop)
    {
        // Closing the pop-up reports false, which needs no action because the lobby stays on this
        // page.
        if (toShop)
        {
            EventScrollToScreen?.Invoke(MetaSubScreenType.Shop);
        }
    }
}
