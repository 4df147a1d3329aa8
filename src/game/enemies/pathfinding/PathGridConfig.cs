/*
 * The overlay stays off until a cube or point flag is set; the passability filters affect cubes
 * only.
 */
namespace Velloran.Game.Enemies;

/// <summary>What <see cref="PathGrid.DrawOverlay"/> shows.</summary>
public sealed class PathGridConfig
{
    public bool ShowPointsOverlay;
    public bool ShowCubeOverlay;
    public bool ShowOnlyPassable;
    public bool ShowOnlyNotPassable;
    public Vector2 TileSize = Vector2.One;
}
