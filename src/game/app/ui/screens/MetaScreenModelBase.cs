namespace Velloran.Game.App;

/// <summary>The base of the lobby screens' models.</summary>
public abstract class MetaScreenModelBase(VnGameplayModule gameplayModule, VnUiActivity uiActivity) : ScreenModel
{
    public VnGameplayModule GameplayModule { get; } = gameplayModule;

    public VnUiActivity UiActivity { get; } = uiActivity;

    /// <summary>Null during a battle.</summary>
    public MetaGameplay? MetaGameplay => GameplayModule.Gameplay as MetaGameplay;
}
