/*
 * Builds a walking shooter from its configuration, and reports through Unmet when the gun or its
 * shot is missing from the template.
 */
namespace Velloran.Game.Enemies;

/// <summary>Walks along a path and stops to shoot.</summary>
[Builds(typeof(CharacterHandleWeapon), typeof(CharacterHorizontalMovement))]
public sealed class SimplePatroller : Enemy<SimplePatrollerConfig>
{
    public override IEnumerable<string> Unmet() =>
    [
        .. base.Unmet(),
        .. TemplateNeeds.Gun(this, CharacterConfig.CharacterHandleWeaponConfigs, CharacterConfig.ProjectileSpawnSettings),
    ];

    protected override void InitializeAbilities()
    {
        var config = CharacterConfig;
        // The weapon comes first because the movement's constructor takes it as an argument.
        var weapon = AddProjectileWeapon(config.CharacterHandleWeaponConfigs, config.ProjectileSpawnSettings);
        AddAbility(new CharacterHorizontalMovement(
            _characterAbilityBaseDependencies, config.WalkSpeed, config.InputThreshold, config.InstantAcceleration, weapon, null));
    }
}
