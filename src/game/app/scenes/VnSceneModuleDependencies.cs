namespace Velloran.Game.App;

/// <summary>The modules that the battle scene's model is built from.</summary>
public sealed record VnSceneModuleDependencies(VnGameplayModule GameplayModule, VnInputModule InputModule, VnUiModule UiModule);
