using System.Runtime.CompilerServices;

namespace Velloran.Game.Enemies.Paths;

/// <summary>The path finder's measures. It has a namespace of its own because the app has a class of the same name.</summary>
public static class PathUtils
{
    public const int STRAIGHT_WEIGHT = 10;
    public const int DIAGONAL_WEIGHT = 14;

    /// <summary>The greatest width and the greatest height among the tilemaps, in cells.</summary>
    public static Int2 GetPathGridSize(IEnumerable<TileLayer> tilemaps) =>
        tilemaps.Select(tilemap => tilemap.CellBounds.Size).Aggregate(
            new Int2(int.MinValue, int.MinValue), (most, size) => new Int2(Math.Max(most.X, size.X), Math.Max(most.Y, size.Y)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Distance(Int2 from, Int2 to)
    {
        var dx = Math.Abs(from.X - to.X);
        var dy = Math.Abs(from.Y - to.Y);
        return DIAGONAL_WEIGHT * Math.Min(dx, dy) + STRAIGHT_WEIGHT * Math.Abs(dx - dy);
    }
}
