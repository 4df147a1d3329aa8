namespace Velloran.Game.Battle;

/// <summary>Where the on-screen joystick is, for an arrow to point at.</summary>
public sealed record JoystickInfo(WidgetBox Rect, Camera? UiCamera);

/// <summary>The tutorial's hub for one battle: the course of its steps, and what the HUD has told it about itself.</summary>
public sealed class TutorialInfoContainer
{
    public event Action<ITutorialStep>? EventStepStarted;
    public event Action<ITutorialStep>? EventStepEnded;

    /// <summary>The last step of the current level has ended.</summary>
    public event Action? EventTutorialEnded;

    public JoystickInfo? JoystickInfo { get; set; }

    public WidgetLayer? MainCanvas { get; set; }

    public void OnEventStepStarted(ITutorialStep step) => EventStepStarted?.Invoke(step);

    public void OnEventStepEnded(ITutorialStep step) => EventStepEnded?.Invoke(step);

    public void OnTutorialEnded() => EventTutorialEnded?.Invoke();
}
