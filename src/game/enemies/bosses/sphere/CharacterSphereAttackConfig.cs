namespace Velloran.Game.Enemies;

/// <summary>The settings of a <see cref="CharacterSphereAttack"/>.</summary>
public sealed class CharacterSphereAttackConfig
{
    public bool DebugMode;
    public Sphere SphereTemplate = null!;
    public float MinRadius = 1f;
    public float MaxRadius = 3f;

    /// <summary>Degrees per second.</summary>
    public float RotateSpeed = 20f;

    public int StartNumber = 3;

    /// <summary>A sphere's scale is the ring's radius divided by this.</summary>
    public float SphereRadiusDelimeter = 2f;

    /// <summary>Seconds that the ring shrinks before it is rebuilt with one sphere more.</summary>
    public float AddSphereDuration = 3f;
}
