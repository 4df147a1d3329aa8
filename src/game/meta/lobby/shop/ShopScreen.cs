/*
 * Lists the soft currency packs and handles a press on one of them. Initialization creates the
 * slot collection, SetModel loads the sounds, and Show and Hide attach and detach the slots and
 * their buy handler. A press travels from the slot through the collection to this page, which
 * either buys the pack or shows a notice over it.
 */
namespace Velloran.Game.Meta;

/// <summary>The page that sells soft currency for hard currency.</summary>
public sealed class ShopScreen : MetaContainerSubScreen
{
    [Editable, SoundPath] private string _clickEventPath = "";
    [Editable, SoundPath] private string _softBuyEventPath = "";
    [Editable] private CurrencyPackCollectionConfig _softCollectionConfig = null!;

    /// <summary>The notice over a pack that cannot be paid. Its root needs a <see cref="WidgetGroup"/> to fade.</summary>
    [Editable] private SceneObject _needMoreHardTemplate = null!;

    [Editable] private float __needMoreHardDuration;

    private readonly OwnedSound _clickEvent = new();
    private readonly OwnedSound _softBuyEvent = new();
    private CurrencyPackCollection _softCollection = null!;

    public override MetaSubScreenType ScreenType => MetaSubScreenType.Shop;

    /// <summary>
    /// Narrows the base model by a cast, so a model of another type throws on access.
    /// </summary>
    public new ShopScreenModel Model => (ShopScreenModel)base.Model;

    public override void Initialization() => _softCollection = new CurrencyPackCollection(_softCollectionConfig);

    public override void SetModel(MetaContainerSubScreenModel model)
    {
        base.SetModel(model);
        _clickEvent.Load(_clickEventPath);
        _softBuyEvent.Load(_softBuyEventPath);
        _softCollection.Bind(MetaService.ShopService.Soft);
        _softCollection.Unbind();
    }

    public override async Task Show()
    {
        // The slots are bound and presses are heard only after the base page has finished showing.
        await base.Show();
        _softCollection.EventBuy += CurrencyPackOnEventBuy;
        _softCollection.Bind(MetaService.ShopService.Soft);
    }

    public override Task Hide()
    {
        _softCollection.EventBuy -= CurrencyPackOnEventBuy;
        _softCollection.Unbind();
        return base.Hide();
    }

    protected override void OnRemoved()
    {
        _clickEvent.Release();
        _softBuyEvent.Release();
    }

    private void CurrencyPackOnEventBuy(CurrencyPackControllerUI slot)
    {
        _clickEvent.Start();
        // A refused press plays the click alone, while an accepted one plays the purchase sound
        // too and passes the pack to MetaService.
        if (!slot.Model.CanBuy)
        {
            SpawnInfo(slot);
            return;
        }

        _softBuyEvent.Start();
        MetaService.BuyCurrencyPack(slot.Model);
    }

    private void SpawnInfo(CurrencyPackControllerUI slot) =>
        FadingInfo.Spawn(_needMoreHardTemplate, Transform, slot.Transform, __needMoreHardDuration).Forget();
}
