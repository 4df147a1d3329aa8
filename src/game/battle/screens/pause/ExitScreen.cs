namespace Velloran.Game.Battle;

/// <summary>What the exit screen needs beside the battle.</summary>
public sealed class ExitScreenModel(VnGameplayModule gameplayModule, BattleService battleService) : CoreScreenModelBase(gameplayModule)
{
    public BattleService BattleService => battleService;
}

/// <summary>Asks whether to leave the battle. Saying no leads back to the pause screen.</summary>
public sealed class ExitScreen : BattleScreen<ExitScreenModel>
{
    [Editable] private Button _yesButton = null!;
    [Editable] private Button _noButton = null!;

    protected override void OnCreate()
    {
        _yesButton.Clicked += EndBattle;
        _noButton.Clicked += Close;
    }

    protected override void OnShow()
    {
        Gameplay.OnEventGamePause();
        Model.BattleService.BattleEndType = BattleEndType.Exit;
    }

    private void Close()
    {
        Model.BattleService.BattleEndType = BattleEndType.None;
        ShowPopup<PauseScreen>();
    }
}
