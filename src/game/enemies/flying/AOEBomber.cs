/*
 * Supplies the flight and the projectile weapon from its config, and has Unmet check a template
 * for what these two need.
 */
namespace Velloran.Game.Enemies;

/// <summary>Wanders and lobs bombs that burst where the hero stood.</summary>
[Builds(typeof(CharacterFly), typeof(CharacterHandleWeapon))]
public sealed class AOEBomber : Enemy<AOEBomberConfig>
{
    /// <summary>
    /// Checks the same settings that InitializeAbilities uses, so a change to one belongs in the
    /// other.
    /// </summary>
    public override IEnumerable<string> Unmet() =>
    [
        .. base.Unmet(),
        .. TemplateNeeds.Flight(this, CharacterConfig.CharacterFlyConfig),
        .. TemplateNeeds.Gun(this, CharacterConfig.CharacterHandleWeaponConfigs, CharacterConfig.ProjectileSpawnSettings),
    ];

    protected override void InitializeAbilities()
    {
        AddFlight(CharacterConfig.CharacterFlyConfig);
        AddProjectileWeapon(CharacterConfig.CharacterHandleWeaponConfigs, CharacterConfig.ProjectileSpawnSettings);
    }
}
