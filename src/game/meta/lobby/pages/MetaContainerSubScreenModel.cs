namespace Velloran.Game.Meta;

/// <summary>The model of a lobby page, built anew at every lobby entry.</summary>
public abstract class MetaContainerSubScreenModel(
    VnGameplayModule gameplayModule, PlayerMetaService playerMetaService, VnAnalyticsModule analyticsModule, VnUiActivity uiActivity)
    : MetaScreenModelBase(gameplayModule, uiActivity)
{
    public PlayerMetaService PlayerMetaService { get; } = playerMetaService;

    public VnAnalyticsModule AnalyticsModule { get; } = analyticsModule;

    public abstract MetaSubScreenType ScreenType { get; }
}
