namespace Velloran.Game.Hero;

/// <summary>Says how figures that cling to walls may use this wall.</summary>
public sealed class WallClingingOverride : Component
{
    public bool CanWallClingToThis = true;
    public float WallClingingSlowFactor = 1;
}
