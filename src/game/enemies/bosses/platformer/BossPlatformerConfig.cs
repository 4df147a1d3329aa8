/*
 * Supplies the values from which BossPlatformer builds its weapon, its horizontal movement and its
 * jump in InitializeAbilities.
 */
namespace Velloran.Game.Enemies;

/// <summary>The settings of a <see cref="BossPlatformer"/>.</summary>
public sealed class BossPlatformerConfig : CharacterConfiguration
{
    public float WalkSpeed = 6f;
    public bool InstantAcceleration;
    public float InputThreshold = 0.1f;
    public CharacterHandleWeaponConfigs CharacterHandleWeaponConfigs = new();
    public JumpConfig JumpConfig = new();
}
