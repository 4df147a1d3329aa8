namespace Velloran.Game.App;

/// <summary>The base of the battle screens' models, which outlive battles and so look the current one up.</summary>
public abstract class CoreScreenModelBase(VnGameplayModule gameplayModule) : ScreenModel
{
    public VnGameplayModule GameplayModule { get; } = gameplayModule;

    /// <summary>Null outside a battle.</summary>
    public CoreGameplay? CoreGameplay => GameplayModule.Gameplay as CoreGameplay;
}
