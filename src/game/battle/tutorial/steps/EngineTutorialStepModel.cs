namespace Velloran.Game.Battle;

/// <summary>What every kind of tutorial step is given.</summary>
public abstract record EngineTutorialStepModel(
    TutorialInfoContainer InfoContainer, TutorialUiController UiController, VnAnalyticsModule AnalyticsModule) : IStepModel;
