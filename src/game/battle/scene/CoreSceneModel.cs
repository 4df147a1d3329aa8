namespace Velloran.Game.Battle;

/// <summary>The modules that the battle scene works with.</summary>
public sealed class CoreSceneModel(VnGameplayModule gameplayModule, VnInputModule inputModule, VnUiModule uiModule) : IModel
{
    public VnGameplayModule GameplayModule => gameplayModule;

    public VnInputModule InputModule => inputModule;

    public VnUiModule UiModule => uiModule;

    /// <summary>Null outside a battle.</summary>
    public CoreGameplay? CoreGameplay => gameplayModule.Gameplay as CoreGameplay;
}
