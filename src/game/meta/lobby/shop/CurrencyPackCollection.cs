/*
 * Gathers the buy presses of the slots into one event, so the shop page subscribes once and learns
 * from the argument which slot was pressed.
 */
namespace Velloran.Game.Meta;

/// <summary>The slots of the shop.</summary>
public sealed class CurrencyPackCollection(CurrencyPackCollectionConfig config)
    : DynamicCollectionController<CurrencyPackControllerUI, CurrencyPackModel>(config.TemplatePoolConfig, config.Root)
{
    public event Action<CurrencyPackControllerUI>? EventBuy;

    protected override void Subscribe(CurrencyPackControllerUI slot) => slot.EventBuy += OnEventBuy;

    /// <summary>
    /// SetModel gave the slot's button a handler, so the slot has to drop it here, before it can be
    /// bound again.
    /// </summary>
    protected override void Unsubscribe(CurrencyPackControllerUI slot)
    {
        slot.EventBuy -= OnEventBuy;
        slot.Unbind();
    }

    private void OnEventBuy(CurrencyPackControllerUI slot) => EventBuy?.Invoke(slot);
}

/// <summary>The template of a shop slot, and where the slots go.</summary>
public sealed class CurrencyPackCollectionConfig
{
    public TemplatePoolConfig TemplatePoolConfig = null!;
    public Transform Root = null!;
}
