namespace Velloran.Game.Enemies;

/// <summary>The settings of a <see cref="Teleportator"/>.</summary>
public sealed class TeleportatorConfig : CharacterConfiguration
{
    public CharacterHandleWeaponConfigs HandleWeaponConfig = new();
    public CharacterTeleportConfig TeleportConfig = new();
}
