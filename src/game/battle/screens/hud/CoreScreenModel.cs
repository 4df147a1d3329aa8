namespace Velloran.Game.Battle;

/// <summary>What the HUD needs beside the battle.</summary>
public sealed class CoreScreenModel(VnInputModule inputModule, Camera? uiCamera, VnGameplayModule gameplayModule)
    : CoreScreenModelBase(gameplayModule)
{
    public VnInputModule InputModule => inputModule;

    public Camera? UICamera => uiCamera;
}
