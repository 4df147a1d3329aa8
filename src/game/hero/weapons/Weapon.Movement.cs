/*
 * Puts the owner's walking speed back to its equipped or stored value when the weapon rests, stops
 * or reloads.
 */
namespace Velloran.Game.Hero;

// How holding and using the weapon slows or stops the owner's walking.
public partial class Weapon
{
    public bool ModifyMovementWhileEquipped;
    public float PermanentMovementMultiplier;
    public bool ModifyMovementWhileAttacking;
    public float MovementMultiplier;
    public bool PreventAllMovementWhileInUse;

    private CharacterHorizontalMovement? _movement;
    /// <summary>
    /// The speed multiplier that Initialization found on the owner, with 0 taken as 1.
    /// </summary>
    private float _permanentMovementMultiplierStorage = 1f;

    private void ResetMovementMultiplier() =>
        _movement?.MovementSpeedMultiplier =
            ModifyMovementWhileEquipped ? PermanentMovementMultiplier : _permanentMovementMultiplierStorage;
}
