/*
 * Passes its arguments on to the base model unchanged and adds only the screen type that marks it
 * as the shop's.
 */
namespace Velloran.Game.Meta;

/// <summary>The model of the shop page.</summary>
public sealed class ShopScreenModel(
    VnGameplayModule gameplayModule, PlayerMetaService playerMetaService, VnAnalyticsModule analyticsModule, VnUiActivity uiActivity)
    : MetaContainerSubScreenModel(gameplayModule, playerMetaService, analyticsModule, uiActivity)
{
    public override MetaSubScreenType ScreenType => MetaSubScreenType.Shop;
}
