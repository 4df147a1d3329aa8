/*
 * Groups the flight, weapon and projectile settings that FlyingBoss reads both to check its needs
 * and to build its abilities.
 */
namespace Velloran.Game.Enemies;

/// <summary>The settings of a <see cref="FlyingBoss"/>.</summary>
public sealed class FlyingBossConfig : CharacterConfiguration
{
    public CharacterFlyConfig FlyConfig = new();
    public CharacterHandleWeaponConfigs HandleWeaponConfigs = new();
    public ProjectileSpawnSettings ProjectileSpawnSettings = new();
}
