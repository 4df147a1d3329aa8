/*
 * Holds the weapon, aiming and opening delay settings that Sniper hands out while it is set up.
 */
namespace Velloran.Game.Enemies;

/// <summary>The settings of a <see cref="Sniper"/>. Times are in seconds.</summary>
public sealed class SniperConfig : CharacterConfiguration
{
    public ProjectileSpawnSettings ProjectileSpawnSettings = new();
    public CharacterHandleWeaponConfigs CharacterHandleWeaponConfigs = new();
    public float AimDuration;
    public Color AimingStartColor = new(1f, 0f, 0f, 1f);
    public Color AimingEndColor = new(1f, 0f, 0f, 1f);
    /// <summary>
    /// Both bounds default to 3, which leaves the range no spread until one is changed.
    /// </summary>
    public float MinDelayBeforeTheAction = 3f;
    public float MaxDelayBeforeTheAction = 3f;
}
