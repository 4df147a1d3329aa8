/*
 * Sorts the clicks of its slots into EventBuy for a pack that can be paid and
 * EventNotEnoughCurrency for one that cannot.
 */
namespace Velloran.Game.Meta;

/// <summary>The slots of the energy pop-up.</summary>
public sealed class EnergyPackUiCollection(EnergyPackUiCollectionConfig config)
    : DynamicCollectionController<EnergyPackControllerUi, EnergyPackModel>(config.PoolConfig, config.Root)
{
    public event Action<EnergyPackControllerUi>? EventBuy;

    public event Action? EventNotEnoughCurrency;

    public void UpdateViews() => Controllers.ForEach(slot => slot.UpdateView());

    protected override void Subscribe(EnergyPackControllerUi slot) => slot.EventBuyClicked += OnBuy;

    protected override void Unsubscribe(EnergyPackControllerUi slot)
    {
        slot.EventBuyClicked -= OnBuy;
        // The slot subscribed to its button in SetModel, so it must let go here before it is bound
        // again.
        slot.Unbind();
    }

    private void OnBuy(EnergyPackControllerUi slot, bool enough)
    {
        if (enough)
        {
            EventBuy?.Invoke(slot);
            return;
        }

        // All slots go dead, so further clicks cannot repeat the request; SetModel enables them
        // again.
        Controllers.ForEach(other => other.DisableButton());
        EventNotEnoughCurrency?.Invoke();
    }
}

/// <summary>The template of an energy slot, and where the slots go.</summary>
public sealed class EnergyPackUiCollectionConfig
{
    public TemplatePoolConfig PoolConfig = null!;
    public Transform Root = null!;
}
