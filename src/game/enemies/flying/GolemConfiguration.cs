namespace Velloran.Game.Enemies;

/// <summary>The settings of a <see cref="Golem"/>.</summary>
public class GolemConfiguration : WandererConfiguration
{
    public CharacterHandleWeaponConfigs CharacterHandleWeaponConfigs = new();
    public ProjectileSpawnSettings ProjectileSpawnSettings = new();
}
