/*
 * Hands the lobby its balance, player, analytics and battle services through read-only properties
 * filled once by the constructor, while the gameplay module and the UI activity go on to the base
 * model.
 */
namespace Velloran.Game.Meta;

/// <summary>The services from which the lobby builds the models of its pages.</summary>
public sealed class MetaScreenContainerModel(
    VnGameplayModule gameplayModule,
    VnBalanceModule balanceModule,
    PlayerMetaService metaService,
    VnAnalyticsModule analyticsModule,
    BattleService battleService,
    VnUiActivity uiActivity) : MetaScreenModelBase(gameplayModule, uiActivity)
{
    public VnBalanceModule BalanceModule { get; } = balanceModule;
    public PlayerMetaService MetaService { get; } = metaService;
    public VnAnalyticsModule AnalyticsModule { get; } = analyticsModule;
    public BattleService BattleService { get; } = battleService;
}
