/*
 * Holds the weapon, shot and walking settings from which SimplePatroller builds its abilities,
 * with a default walk speed of 6 and instant acceleration off.
 */
namespace Velloran.Game.Enemies;

/// <summary>The settings of a <see cref="SimplePatroller"/>.</summary>
public sealed class SimplePatrollerConfig : CharacterConfiguration
{
    public CharacterHandleWeaponConfigs CharacterHandleWeaponConfigs = new();
    public ProjectileSpawnSettings ProjectileSpawnSettings = new();
    public float WalkSpeed = 6f;
    public bool InstantAcceleration;
    public float InputThreshold = 0.1f;
}
