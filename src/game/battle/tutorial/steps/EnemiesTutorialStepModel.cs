namespace Velloran.Game.Battle;

/// <summary>What an enemy step is given.</summary>
public sealed record EnemiesTutorialStepModel(
    TutorialInfoContainer InfoContainer,
    TutorialUiController UiController,
    EnemiesDefaultLoader Loader,
    Player Player,
    TutorialMobManager MobManager,
    CoreInput Input,
    Action OnPause,
    Action OnResume,
    VnAnalyticsModule AnalyticsModule) : EngineTutorialStepModel(InfoContainer, UiController, AnalyticsModule);
