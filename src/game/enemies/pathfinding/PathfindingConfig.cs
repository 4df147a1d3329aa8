namespace Velloran.Game.Enemies;

/// <summary>Which tilemaps of a level make up its path grid.</summary>
public sealed class PathfindingConfig
{
    /// <summary>Its tiles draw the border of the grid. Without it the level has no path finding.</summary>
    public TileLayer? FrameTilemap;

    /// <summary>The obstacles. The first also converts positions to cells.</summary>
    public List<TileLayer> Tilemaps = [];

    public PathGridConfig PathGridConfig = new();

    /// <summary>How many sets of search buffers the path finder keeps; at least 1.</summary>
    public int MaxActiveRequests = 3;
}
