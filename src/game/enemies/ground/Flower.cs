namespace Velloran.Game.Enemies;

/// <summary>Spits at the hero, then vanishes and drops back into the room at a random free spot.</summary>
public sealed class Flower : Enemy<FlowerConfig>
{
    protected override void InitializeAbilities()
    {
        var teleport = CharacterConfig.TeleportConfig;
        var points = new LevelPointProvider(teleport.Steps, LevelEnvironment.LevelBounds, this, teleport.ObstacleLayerMask);
        var dependencies = _characterAbilityBaseDependencies;
        _characterAbilities.AddHandleWeapon(dependencies, CharacterConfig.HandleWeaponConfig, Model, TemplatePoolManager, null);
        _characterAbilities.AddAiming(dependencies, CharacterConfig.AimingConfig);
        _characterAbilities.AddTeleport(dependencies, teleport, points, null, null);
    }
}
