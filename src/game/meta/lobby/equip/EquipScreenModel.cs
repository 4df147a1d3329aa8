/*
 * Adds the balance module to what the lobby's page models carry, and gives the screen type by
 * which MetaSubScreenCollection finds the page that this model belongs to.
 */
namespace Velloran.Game.Meta;

/// <summary>The model of the page of weapons.</summary>
public sealed class EquipScreenModel(
    VnGameplayModule gameplayModule,
    VnBalanceModule balanceModule,
    PlayerMetaService playerMetaService,
    VnAnalyticsModule analyticsModule,
    VnUiActivity uiActivity) : MetaContainerSubScreenModel(gameplayModule, playerMetaService, analyticsModule, uiActivity)
{
    public VnBalanceModule BalanceModule { get; } = balanceModule;

    public override MetaSubScreenType ScreenType => MetaSubScreenType.Equip;
}
