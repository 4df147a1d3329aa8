/*
 * Takes the services for a visit from the object passed to Show, builds one model per pack
 * definition, and binds the models to the slot collection. A click on a pack that can be paid
 * leads to OnBuy, which leaves the pop-up open, and one on a pack that cannot leads to GoToShop,
 * which closes it. OnCreate must run before Show, and Hide undoes what Show subscribed and bound.
 */
namespace Velloran.Game.Meta;

/// <summary>The pop-up that sells energy for hard currency. A purchase is stored with the next save.</summary>
public sealed class PurchaseEnergyScreen : ScreenBehaviour, IScreenShower, IInfoShowable, IHideable, IScreenGoBack
{
    [Editable] private Button _exitButton = null!;
    [Editable] private EnergyPackUiCollectionConfig? _collectionConfig;

    [Editable, SoundPath]
    private string _purchaseEventPath = "";

    private PurchaseEnergyResult _result = null!;
    private EnergyPackUiCollection _collection = null!;

    public event Action<Type, int, object?>? EventShowScreen
    {
        add { }
        remove { }
    }

    public event Action? EventGoBack;

    private EnergyPackBalanceService BalanceService => _result.BalanceService;

    private CurrencyService CurrencyService => _result.CurrencyService;

    private MetaEnergyService EnergyService => _result.EnergyService;

    public Task Show(object? info)
    {
        // A null throws here and an object of another type at the cast, both before anything is
        // subscribed.
        ArgumentNullException.ThrowIfNull(info);
        _result = (PurchaseEnergyResult)info;
        _result.UiActivity.PurchaseEnergyScreenActive = true;

        _collection.EventBuy += OnBuy;
        _collection.EventNotEnoughCurrency += GoToShop;
        _collection.Bind(CreateModels());
        _exitButton.Clicked += Close;
        return Task.CompletedTask;
    }

    public Task Hide()
    {
        _result.UiActivity.PurchaseEnergyScreenActive = false;
        _exitButton.Clicked -= Close;
        _collection.EventBuy -= OnBuy;
        _collection.EventNotEnoughCurrency -= GoToShop;
        _collection.Unbind();
        return Task.CompletedTask;
    }

    protected override void OnCreate() =>
        _collection = new(_collectionConfig ?? throw new Exception("Not found collection config. Please, set config."));

    /// <summary>
    /// The delegate reads the balance on each call, so CanBuy follows purchases without new models.
    /// </summary>
    private List<EnergyPackModel> CreateModels() =>
        BalanceService.Definitions.ConvertAll(pack => new EnergyPackModel(pack, () => CurrencyService.Model.Hard));

    private void OnBuy(EnergyPackControllerUi slot)
    {
        Sounds.PlayOnce(_purchaseEventPath);
        CurrencyService.Decrease(CurrencyType.Hard, slot.Model.Cost, "energy_pack");
        EnergyService.AddEnergy(slot.Model.Value);
        // The packs are checked against the reduced balance: with 100, buying at 60 leaves 40, and
        // that pack's price turns red.
        _collection.UpdateViews();
    }

    private void GoToShop()
    {
        // Without an action the pop-up still closes.
        _result.ShowScreenAction?.Invoke(MetaSubScreenType.Shop);
        Close();
    }

    private void Close() => EventGoBack?.Invoke();
}
