/*
 * Reports the player's choice through the result object passed to Show, then asks to be closed.
 * The shop button reports true and the close buttons false, and the caller acts on the answer, as
 * UpgradePage does by scrolling to the shop. Showing, closing and accepting are logged through the
 * result's analytics module.
 */
namespace Velloran.Game.Meta;

/// <summary>Says that an upgrade cannot be paid, and offers the shop.</summary>
public sealed class InsufficientCurrencyScreen : ScreenBehaviour, IInfoShowable, IScreenGoBack, IHideable
{
    [Editable] private Button[] _closeButtons = [];
    [Editable] private Button _okButton = null!;
    [Editable, SoundPath] private string _clickEventPath = "";

    private readonly OwnedSound _clickEvent = new();
    private InsufficientCurrencyScreenResult _result = null!;

    public event Action? EventGoBack;

    public Task Show(object? info)
    {
        // Null or a wrong type fails before any button is wired or event logged.
        ArgumentNullException.ThrowIfNull(info);
        _result = (InsufficientCurrencyScreenResult)info;
        _result.AnalyticsModule.LogScreenLowMoneyEvent();

        Array.ForEach(_closeButtons, button => button.Clicked += OnEventCloseClick);
        _okButton.Clicked += OnEventShopClick;
        return Task.CompletedTask;
    }

    public Task Hide()
    {
        Array.ForEach(_closeButtons, button => button.Clicked -= OnEventCloseClick);
        _okButton.Clicked -= OnEventShopClick;
        return Task.CompletedTask;
    }

    protected override void OnCreate() => _clickEvent.Load(_clickEventPath);

    protected override void OnRemoved() => _clickEvent.Release();

    private void OnEventCloseClick()
    {
        _clickEvent.Start();
        _result.ProcessScreenResult(false);
        _result.AnalyticsModule.LogScreenLowMoneyCloseEvent();
        EventGoBack?.Invoke();
    }

    private void OnEventShopClick()
    {
        _clickEvent.Start();
        _result.ProcessScreenResult(true);
        _result.AnalyticsModule.LogScreenLowMoneyAcceptEvent();
        // Leaves by the close buttons' path; the false reported there does not call off the shop,
        // since UpgradePage acts only on true.
        OnEventCloseClick();
    }
}
