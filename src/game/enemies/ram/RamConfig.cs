namespace Velloran.Game.Enemies;

/// <summary>The settings of a <see cref="CharacterRam"/>.</summary>
public sealed class RamConfig
{
    /// <summary>Seconds between the start and the dash.</summary>
    public float AimTime;

    /// <summary>How far ahead of the figure the box that ends the dash is cast from.</summary>
    public float DamageAreaOffset;

    /// <summary>Multiplied by the physics step: 300 gives 10 units per second.</summary>
    public float Speed;

    public float RaycastDistance = 0.1f;

    /// <summary>The box is cast at a right angle, so x is its height in the world and y its width.</summary>
    public Vector2 DamageArea = Vector2.One;

    public LayerSet LayerMask;
}
