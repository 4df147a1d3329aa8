namespace Velloran.Game.Battle;

/// <summary>Measures of a tile layer's cells in the world.</summary>
public static class TileLayerExtensions
{
    public static Vector2 ScaledCellSize(this TileLayer tilemap) => tilemap.CellSize * tilemap.Transform.LocalScale.XY;

    /// <summary>The middle of the cell's top edge.</summary>
    public static Vector3 TopOf(this TileLayer tilemap, Int2 cell) =>
        tilemap.CellCenter(cell with { Y = cell.Y + 1 }) - new Vector3(0, tilemap.ScaledCellSize().Y * 0.5f, 0);
}
