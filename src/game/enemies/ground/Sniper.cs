/*
 * Builds a shooter that aims before it fires: InitializeAbilities adds the weapon, hands the
 * duration and colours to the AIActionLineAim component and retunes the opening delay timer.
 */
namespace Velloran.Game.Enemies;

/// <summary>Stands still, draws a line to the hero and then fires along it.</summary>
[Builds(typeof(CharacterHandleWeapon))]
public sealed class Sniper : Enemy<SniperConfig>
{
    /// <summary>
    /// The last two needs cover what InitializeAbilities relies on: the aiming component that it
    /// requires and a timer with the DelayBeforeTheActions label to retune.
    /// </summary>
    public override IEnumerable<string> Unmet() =>
    [
        .. base.Unmet(),
        .. TemplateNeeds.Gun(this, CharacterConfig.CharacterHandleWeaponConfigs, CharacterConfig.ProjectileSpawnSettings),
        .. TemplateNeeds.Component<AIActionLineAim>(this),
        .. TemplateNeeds.OpeningDelay(this),
    ];

    protected override void InitializeAbilities()
    {
        var config = CharacterConfig;
        AddProjectileWeapon(config.CharacterHandleWeaponConfigs, config.ProjectileSpawnSettings);
        Require<AIActionLineAim>().Initialize(config.AimDuration, config.AimingStartColor, config.AimingEndColor);
        RetuneFirstTimer(TimerLabels.DelayBeforeTheActions, config.MinDelayBeforeTheAction, config.MaxDelayBeforeTheAction);
    }
}
