namespace Velloran.Game.Battle;

/// <summary>What the fuel step is given.</summary>
public sealed record FuelPresentTutorialStepModel(
    TutorialInfoContainer InfoContainer,
    TutorialUiController UiController,
    VnUiModule UiModule,
    Player Player,
    CoreInput Input,
    Action OnPause,
    Action OnResume,
    VnAnalyticsModule AnalyticsModule) : EngineTutorialStepModel(InfoContainer, UiController, AnalyticsModule);

/// <summary>Once the hero stands on the ground, shows a message about the jetpack for a while, and ends.</summary>
public sealed class FuelPresentTutorialStep : EngineTutorialStep
{
    [Editable] private string _message = "";

    /// <summary>Seconds of game time.</summary>
    [Editable] private float _messageDuration = 4;

    private FuelPresentTutorialStepModel StepModel => (FuelPresentTutorialStepModel)Model!;

    public override void StartProcess() => StartRoutine(Present());

    private IEnumerator Present()
    {
        yield return WaitForFooting(StepModel.Player);
        yield return Wait.EndOfFrame;

        var message = new TutorialMessageBoxParameters(_message);
        StepModel.UiController.Remember(message);
        StepModel.UiModule.Show(typeof(TutorialMessageBox), UiLayers.PopUp, message).Forget();
        yield return Wait.Seconds(_messageDuration);
        message.ClosePopup();
        EndStep();
    }
}
