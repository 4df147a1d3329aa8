namespace Velloran.Game.Enemies;

/// <summary>The settings of a <see cref="StaticShooter"/>. Times are in seconds.</summary>
public sealed class StaticShooterConfig : CharacterConfiguration
{
    public float MinDelayBeforeTheAction = 3f;
    public float MaxDelayBeforeTheAction = 3f;
    public CharacterHandleWeaponConfigs CharacterHandleWeaponConfigs = new();
    public ProjectileSpawnSettings ProjectileSpawnSettings = new();
}
