/*
 * Builds a shooter that teleports: InitializeAbilities adds the weapon, the aiming and a teleport
 * whose destinations come from a LevelPointProvider given the level's bounds.
 */
namespace Velloran.Game.Enemies;

/// <summary>Spits at the hero, then vanishes and drops back into the room at a random free spot.</summary>
[Builds(typeof(CharacterHandleWeapon), typeof(CharacterAiming), typeof(CharacterTeleport))]
public sealed class Flower : Enemy<FlowerConfig>
{
    /// <summary>
    /// The property pattern also fails on a null TeleportConfig, so a missing one is reported as an
    /// unmet need and does not throw.
    /// </summary>
    public override IEnumerable<string> Unmet() =>
    [
        .. base.Unmet(),
        .. TemplateNeeds.Gun(this, CharacterConfig.HandleWeaponConfig),
        .. TemplateNeeds.Unless(
            CharacterConfig.TeleportConfig is { Steps: > 0 } teleport && teleport.ObstacleLayerMask.Contains(Layers.IndexOf("Platforms")),
            "Steps above 0, and rock in its ObstacleLayerMask"),
    ];

    protected override void InitializeAbilities()
    {
        var teleport = CharacterConfig.TeleportConfig;
        // The provider gets the same Steps and mask that Unmet examines, which is why both must be
        // valid before this runs.
        var points = new LevelPointProvider(teleport.Steps, LevelEnvironment.LevelBounds, this, teleport.ObstacleLayerMask);
        var dependencies = _characterAbilityBaseDependencies;
        _characterAbilities.AddHandleWeapon(dependencies, CharacterConfig.HandleWeaponConfig, Model, TemplatePoolManager, null);
        _characterAbilities.AddAiming(dependencies, CharacterConfig.AimingConfig);
        _characterAbilities.AddTeleport(dependencies, teleport, points, null, null);
    }
}
