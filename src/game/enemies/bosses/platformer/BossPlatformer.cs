/*
 * Builds the weapon, movement and jump that the boss's behaviours steer. AIWalking looks up the
 * horizontal movement by itself until it finds it, so it needs no call from here.
 */
namespace Velloran.Game.Enemies;

/// <summary>Walks, shoots, and jumps or drops between platforms to reach the hero's level.</summary>
[Builds(typeof(CharacterHandleWeapon), typeof(CharacterHorizontalMovement), typeof(CharacterJump))]
public sealed class BossPlatformer : Enemy<BossPlatformerConfig>, IBoss
{
    public override IEnumerable<string> Unmet() =>
    [
        .. base.Unmet(),
        .. TemplateNeeds.Gun(this, CharacterConfig.CharacterHandleWeaponConfigs),
        .. TemplateNeeds.Component<AIWalking>(this),
    ];

    [Editable] private Transform? _weaponAttachment;

    protected override void InitializeAbilities()
    {
        var config = CharacterConfig;
        // The order matters: the movement takes the weapon, and the jump takes the movement.
        var weapon = AddWeapon(config.CharacterHandleWeaponConfigs, _weaponAttachment);
        var walking = AddAbility(new CharacterHorizontalMovement(
            _characterAbilityBaseDependencies, config.WalkSpeed, config.InputThreshold, config.InstantAcceleration, weapon, null));
        AddAbility(new CharacterJump(_characterAbilityBaseDependencies, walking, config.JumpConfig));
    }
}
