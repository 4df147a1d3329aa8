namespace Velloran.Game.Meta;

/// <summary>The model of the offer to continue an unfinished run.</summary>
public sealed class ContinueGameScreenModel(
    VnGameplayModule gameplayModule, PlayerMetaService playerMetaService, BattleService battleService, VnUiActivity uiActivity)
    : MetaScreenModelBase(gameplayModule, uiActivity)
{
    public PlayerMetaService PlayerMetaService { get; } = playerMetaService;

    public BattleService BattleService { get; } = battleService;
}
