/*
 * After a delay, Present works out the arrow's place, subscribes to the player's input and shows
 * the message and the arrow. The first input event then closes the arrow and ends the step,
 * whatever the stick's value. Input during the delay does not count, as nothing listens yet.
 */
namespace Velloran.Game.Battle;

/// <summary>What the joystick step is given.</summary>
public sealed record JoystickPresentTutorialStepModel(
    TutorialInfoContainer InfoContainer,
    TutorialUiController UiController,
    Player Player,
    CoreInput Input,
    Action OnPause,
    Action OnResume,
    VnAnalyticsModule AnalyticsModule) : EngineTutorialStepModel(InfoContainer, UiController, AnalyticsModule);

/// <summary>Points at the joystick and ends at the first steering. Its message stays until a later step replaces it.</summary>
public sealed class JoystickPresentTutorialStep : EngineTutorialStep
{
    private const float DelayBeforeMessage = 1;

    [Editable] private string _joystickPresentMessage = "";

    private JoystickPresentTutorialStepModel StepModel => (JoystickPresentTutorialStepModel)Model!;

    public override void StartProcess() => StartRoutine(Present());

    // The input relay outlives the battle.
    protected override void OnDeactivated() => (Model as JoystickPresentTutorialStepModel)?.Input.EventPlayerInput -= OnInput;

    private IEnumerator Present()
    {
        yield return Wait.Seconds(DelayBeforeMessage);
        var joystick = InfoContainer.JoystickInfo!.Rect;
        var arrows = new TutorialArrowsParameters { ArrowType = TutorialArrowType.Joystick };
        // Half the joystick's width above its position: a width of 200 at a local Y of 50 puts the
        // arrow at 150.
        arrows.ArrowPositions.Add(joystick.Transform.LocalPosition + new Vector3(0, joystick.Size.X * 0.5f, 0));

        StepModel.Input.EventPlayerInput += OnInput;
        StepModel.UiController.ShowMessageBox(new TutorialMessageBoxParameters(_joystickPresentMessage));
        StepModel.UiController.ShowArrows(arrows);
    }

    private void OnInput(Vector2 stick)
    {
        // Removed first, so that further input cannot end the step twice.
        StepModel.Input.EventPlayerInput -= OnInput;
        StepModel.UiController.CloseArrows();
        EndStep();
    }
}
