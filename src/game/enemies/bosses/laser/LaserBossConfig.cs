/*
 * Groups the settings that LaserBoss passes on, part by part, to its curtain, weapon, aiming
 * action and flight.
 */
namespace Velloran.Game.Enemies;

/// <summary>The settings of a <see cref="LaserBoss"/>.</summary>
public sealed class LaserBossConfig : CharacterConfiguration
{
    public CharacterBigLaserConfig BigLaserConfig = new();
    public CharacterHandleWeaponConfigs HandleWeaponConfigs = new();
    public BounceLineAimConfig AimConfig = new();
    public CharacterFlyConfig FlyConfig = new();
}
