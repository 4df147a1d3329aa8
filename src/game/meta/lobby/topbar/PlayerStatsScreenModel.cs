namespace Velloran.Game.Meta;

/// <summary>The model of the lobby's top bar.</summary>
public sealed class PlayerStatsScreenModel(
    VnGameplayModule gameplayModule, PlayerMetaService playerMetaService, VnUiActivity uiActivity)
    : MetaScreenModelBase(gameplayModule, uiActivity)
{
    public PlayerMetaService PlayerMetaService { get; } = playerMetaService;
}
