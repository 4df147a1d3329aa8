namespace Velloran.Game.Enemies;

/// <summary>The settings of a <see cref="Gekkon"/>.</summary>
public sealed class GekkonConfig : CharacterConfiguration
{
    public CharacterHandleWeaponConfigs HandleWeaponConfig = new();
    public CharacterSticknessMovementConfig sticknessMovementConfig = new();
}
