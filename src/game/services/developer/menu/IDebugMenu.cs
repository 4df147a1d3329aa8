namespace Velloran.Game.Services.Developer;

/// <summary>What menu items may ask of the menu that shows them.</summary>
public interface IDebugMenu
{
    void Enable();

    void Disable();

    void PushMenu(DebugSubMenu menu);

    void PopMenu();
}
