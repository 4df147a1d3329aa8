namespace Velloran.Game.Enemies;

/// <summary>The settings of a <see cref="SphereBoss"/>.</summary>
public sealed class SphereBossConfig : CharacterConfiguration
{
    public AIDiagonalFlyConfig DiagonalFlyConfig = new();
    public CharacterSphereAttackConfig SphereAttackConfig = new();
}
