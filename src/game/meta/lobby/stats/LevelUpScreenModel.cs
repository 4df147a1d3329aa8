/*
 * Supplies the stat page's services. The balance module is kept here, while the other arguments go
 * to the base model, and CurrencyService is read through PlayerMetaService on each access instead
 * of being stored.
 */
namespace Velloran.Game.Meta;

/// <summary>The model of the page of stat upgrades.</summary>
public sealed class LevelUpScreenModel(
    VnGameplayModule gameplayModule,
    VnBalanceModule balanceModule,
    PlayerMetaService playerMetaService,
    VnAnalyticsModule analyticsModule,
    VnUiActivity uiActivity) : MetaContainerSubScreenModel(gameplayModule, playerMetaService, analyticsModule, uiActivity)
{
    public VnBalanceModule BalanceModule { get; } = balanceModule;

    public CurrencyService CurrencyService => PlayerMetaService.CurrencyService;

    public override MetaSubScreenType ScreenType => MetaSubScreenType.LevelUp;
}
