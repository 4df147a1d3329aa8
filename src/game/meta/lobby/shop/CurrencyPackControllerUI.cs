/*
 * Shows one pack's picture, looked up by the pack's id, with its amount and price. A button press
 * raises EventBuy with the slot itself, from which the listener reads the model.
 */
namespace Velloran.Game.Meta;

/// <summary>One pack in the shop.</summary>
public sealed class CurrencyPackControllerUI : CollectionItemController<CurrencyPackModel>
{
    [Editable] private CurrencyPackConfigs _packConfigs = null!;
    [Editable] private Label _costText = null!;
    [Editable] private Label _countText = null!;
    [Editable] private Picture _Image = null!;
    [Editable] private Button _button = null!;

    public event Action<CurrencyPackControllerUI>? EventBuy;

    public override void SetModel(CurrencyPackModel model)
    {
        base.SetModel(model);
        _Image.Sprite = _packConfigs.GetConfig(model.Id).Sprite;
        _countText.Text = $"{model.Value}";
        // Each call adds a handler, so a second SetModel without Unbind between them would raise
        // EventBuy twice for one press.
        _button.Clicked += OnBuyClick;
        SetPrice(model.CostText);
    }

    public void SetPrice(string price) => _costText.Text = price;

    public void Unbind() => _button.Clicked -= OnBuyClick;

    private void OnBuyClick() => EventBuy?.Invoke(this);
}
