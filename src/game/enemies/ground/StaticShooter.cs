/*
 * Sets up a shooter by adding a projectile weapon and retuning the opening delay timer from its
 * configuration.
 */
namespace Velloran.Game.Enemies;

/// <summary>Stands still and fires a volley at intervals.</summary>
[Builds(typeof(CharacterHandleWeapon))]
public sealed class StaticShooter : Enemy<StaticShooterConfig>
{
    /// <summary>
    /// The gun check reads the config's ProjectileSpawnSettings and turns to the weapon's own only
    /// if those are null, so the shot template belongs in the config.
    /// </summary>
    public override IEnumerable<string> Unmet() =>
    [
        .. base.Unmet(),
        .. TemplateNeeds.Gun(this, CharacterConfig.CharacterHandleWeaponConfigs, CharacterConfig.ProjectileSpawnSettings),
        .. TemplateNeeds.OpeningDelay(this),
    ];

    protected override void InitializeAbilities()
    {
        var config = CharacterConfig;
        AddProjectileWeapon(config.CharacterHandleWeaponConfigs, config.ProjectileSpawnSettings);
        RetuneFirstTimer(TimerLabels.DelayBeforeTheActions, config.MinDelayBeforeTheAction, config.MaxDelayBeforeTheAction);
    }
}
