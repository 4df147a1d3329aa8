/*
 * Names the world and level of the interrupted run and waits for yes or no. SetupModel looks up
 * the tier last played, which yes hands to the lobby's gameplay before the battle service
 * continues the run. No clears the battle progress, and both answers ask to close the pop-up
 * through EventGoBack.
 */
namespace Velloran.Game.Meta;

/// <summary>Offers to go on with an interrupted run, which costs no energy, or to give it up.</summary>
public sealed class ContinueGameScreen : ScreenBehaviour<ContinueGameScreenModel>, IScreenShower, IShowable, IHideable, IScreenGoBack
{
    [Editable] private Button _yesButton = null!;
    [Editable] private Button _noButton = null!;
    [Editable] private Label _worldName = null!;
    [Editable] private Label _levelInfo = null!;
    [Editable] private TierConfigsUi _tierConfigsUi = null!;

    private TierMetaModel? _tierMetaModel;

    public event Action<Type, int, object?>? EventShowScreen
    {
        add { }
        remove { }
    }

    public event Action? EventGoBack;

    public override void SetupModel(ContinueGameScreenModel model)
    {
        base.SetupModel(model);
        if (model.BattleService.LastPlayedTierId is { } tierId)
        {
            _tierMetaModel = model.PlayerMetaService.TierMetaService.GetModel(tierId);
        }
    }

    public Task Show()
    {
        _yesButton.Clicked += OnYes;
        _noButton.Clicked += OnNo;

        // The run state and its tier id are taken as present, so the screen may be shown only
        // while there is a run to continue.
        var run = Model.BattleService.LevelState!;
        _worldName.Text = _tierConfigsUi.GetConfig(run.TierId!).Name;
        // The index counts from zero, so index 0 reads as level 1.
        _levelInfo.Text = $"Level: {run.LevelIndex + 1}";
        return Task.CompletedTask;
    }

    public Task Hide()
    {
        _yesButton.Clicked -= OnYes;
        _noButton.Clicked -= OnNo;
        return Task.CompletedTask;
    }

    private void OnYes()
    {
        // Closes even when the lobby's gameplay is gone, in which case nothing starts and the
        // progress is not cleared.
        EventGoBack?.Invoke();

        // The offer loads a frame after the lobby, so another battle may have begun beneath it.
        if (Model.MetaGameplay is { } gameplay)
        {
            gameplay.OnEventStartBatle(_tierMetaModel);
            Model.BattleService.OnBattleContinue();
        }
    }

    private void OnNo()
    {
        Model.BattleService.ClearBattleProgress();
        EventGoBack?.Invoke();
    }
}
