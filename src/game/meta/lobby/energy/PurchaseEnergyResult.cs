namespace Velloran.Game.Meta;

/// <summary>What the energy pop-up needs of whoever asks for it.</summary>
public sealed class PurchaseEnergyResult(
    Action<MetaSubScreenType>? showScreenAction, PlayerMetaService metaService, VnBalanceModule balanceModule, VnUiActivity uiActivity)
{
    /// <summary>Sends the lobby to a page.</summary>
    public Action<MetaSubScreenType>? ShowScreenAction { get; } = showScreenAction;

    public CurrencyService CurrencyService { get; } = metaService.CurrencyService;

    public MetaEnergyService EnergyService { get; } = metaService.EnergyService;

    public EnergyPackBalanceService BalanceService { get; } = balanceModule.EnergyPackBalanceService;

    public VnUiActivity UiActivity { get; } = uiActivity;
}
