/*
 * Turns a click on an energy pack into EventBuyClicked, with affordability read at that moment,
 * and listens to its button from SetModel until Unbind.
 */
namespace Velloran.Game.Meta;

/// <summary>One energy pack, whose price is red while it cannot be paid.</summary>
public sealed class EnergyPackControllerUi : CollectionItemController<EnergyPackModel>
{
    [Editable] private EnergyPackConfigs _configs = null!;
    [Editable] private Picture _icon = null!;
    [Editable] private Button _button = null!;
    [Editable] private Label _buttonText = null!;
    [Editable] private Label _valueText = null!;

    private Color _defaultButtonTextColor;

    /// <summary>The slot, and whether the hard currency suffices.</summary>
    public event Action<EnergyPackControllerUi, bool>? EventBuyClicked;

    /// <summary>
    /// The authored colour must be read before UpdateView can paint the text red, or red would
    /// become the default.
    /// </summary>
    public override void Initialization() => _defaultButtonTextColor = _buttonText.Color;

    public override void SetModel(EnergyPackModel model)
    {
        base.SetModel(model);
        // Each call adds a handler, so without Unbind before the next one a single click would be
        // raised twice.
        _button.Clicked += OnBuyClicked;
        // The collection may have disabled the button when the currency fell short.
        EnableButton();
        UpdateView();
    }

    public void UpdateView()
    {
        _icon.Sprite = _configs.GetConfig(Model.Id).Sprite;
        _buttonText.Text = $"{Model.Cost}";
        _buttonText.Color = Model.CanBuy ? _defaultButtonTextColor : Color.Red;
        _valueText.Text = $"{Model.Value}";
    }

    public void EnableButton() => _button.Interactable = true;

    public void DisableButton() => _button.Interactable = false;

    public void Unbind() => _button.Clicked -= OnBuyClicked;

    private void OnBuyClicked() => EventBuyClicked?.Invoke(this, Model.CanBuy);
}
