namespace Velloran.Game.Enemies;

/// <summary>Walks along a path and stops to shoot.</summary>
public sealed class SimplePatroller : Enemy<SimplePatrollerConfig>
{
    protected override void InitializeAbilities()
    {
        var config = CharacterConfig;
        var weapon = AddProjectileWeapon(config.CharacterHandleWeaponConfigs, config.ProjectileSpawnSettings);
        AddAbility(new CharacterHorizontalMovement(
            _characterAbilityBaseDependencies, config.WalkSpeed, config.InputThreshold, config.InstantAcceleration, weapon, null));
    }
}
