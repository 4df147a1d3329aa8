namespace Velloran.Game.Enemies;

/// <summary>Wanders and lobs bombs that burst where the hero stood.</summary>
public sealed class AOEBomber : Enemy<AOEBomberConfig>
{
    protected override void InitializeAbilities()
    {
        AddFlight(CharacterConfig.CharacterFlyConfig);
        AddProjectileWeapon(CharacterConfig.CharacterHandleWeaponConfigs, CharacterConfig.ProjectileSpawnSettings);
    }
}
