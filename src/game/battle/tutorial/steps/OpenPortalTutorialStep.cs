namespace Velloran.Game.Battle;

/// <summary>What the portal step is given.</summary>
public sealed record OpenPortalTutorialStepModel(
    TutorialInfoContainer InfoContainer,
    TutorialUiController UiController,
    Action OnPause,
    Action OnResume,
    VnUiModule UiModule,
    RewardMetaService RewardMetaService,
    VnAnalyticsModule AnalyticsModule) : EngineTutorialStepModel(InfoContainer, UiController, AnalyticsModule);

/// <summary>Opens the portal; when the hero enters it, pays the tutorial's reward and ends.</summary>
public sealed class OpenPortalTutorialStep : EngineTutorialStep
{
    [Editable] private LevelExitController _levelExitController = null!;
    [Editable] private LevelManager _levelManager = null!;
    [Editable] private string _message = "";

    /// <summary>Keep it shorter than the portal takes to open, or the message can come after the hero has gone.</summary>
    [Editable] private float _messageDelay = 0.5f;

    private OpenPortalTutorialStepModel StepModel => (OpenPortalTutorialStepModel)Model!;

    public override void StartProcess() => StartRoutine(Present());

    private IEnumerator Present()
    {
        if (!_levelManager.IsAlive())
        {
            throw new InvalidOperationException("Level Manager is not set.");
        }

        // Before the level manager subscribes, so that the level counts as passed when the next one is chosen.
        _levelExitController.EventPortalTriggered += OnPortalTriggered;
        _levelManager.OpenPortal();
        if (_messageDelay > 0)
        {
            yield return Wait.Seconds(_messageDelay);
        }

        StepModel.UiController.ShowMessageBox(new TutorialMessageBoxParameters(_message));
    }

    private void OnPortalTriggered()
    {
        _levelExitController.EventPortalTriggered -= OnPortalTriggered;
        StepModel.AnalyticsModule.LogTutorialPlayerEnterPortal();
        StepModel.UiController.CloseMessageBox();
        StepModel.RewardMetaService.GiveTutorialReward();
        EndStep();
    }
}
