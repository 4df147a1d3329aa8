/*
 * Groups the weapon, aiming and teleport settings that Flower passes to the matching abilities
 * when it builds them.
 */
namespace Velloran.Game.Enemies;

/// <summary>The settings of a <see cref="Flower"/>.</summary>
public sealed class FlowerConfig : CharacterConfiguration
{
    public CharacterHandleWeaponConfigs HandleWeaponConfig = new();
    public CharacterAimingConfig AimingConfig = new();
    public CharacterTeleportConfig TeleportConfig = new();
}
