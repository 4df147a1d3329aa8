namespace Velloran.Game.Battle;

/// <summary>Paints a room's tile layers from its map, and lays its surfaces.</summary>
internal static class RoomTerrain
{
    /// <summary>Cells of rock beyond the map, so that the camera never sees past it.</summary>
    private static readonly Int2 Surround = new(5, 22);

    /// <summary>Cells of air that a teleporting enemy needs above its landing place.</summary>
    private const int PerchHeadroom = 3;

    public static void Paint(RoomMap map, ObjectDraft root)
    {
        var used = map.Find(_ => true).SelectMany(cell => map[cell].Tiles).ToHashSet();
        foreach (var layer in used)
        {
            var area = layer == RoomParts.Terrain ? new CellRect(map.Cells.Min - Surround, map.Cells.Max + Surround) : map.Cells;
            Paint(root.Child(layer).Set("active", true), area, cell => map[cell].Tiles.Contains(layer));
        }

        var frame = RoomScale.PathFrame;
        Paint(root.Child(RoomParts.PathFrame), frame, cell => !frame.Grown(-1).Contains(cell));
        Paint(root.Child(RoomParts.Perches), frame, cell => IsOnLongPerch(map, cell));

        foreach (var run in map.Runs(mark => mark.Surface is not null))
        {
            LaySurface(map[run.First], run, root.Child("Surfaces"));
        }
    }

    private static void Paint(ObjectDraft layer, CellRect area, Func<Int2, bool> isPainted)
    {
        var rows = Enumerable.Range(area.Min.Y, area.Size.Y).Reverse()
            .Select(y => string.Concat(Enumerable.Range(area.Min.X, area.Size.X).Select(x => isPainted(new Int2(x, y)) ? '#' : '.')));
        layer.Set(nameof(TileLayer), "_map", string.Join('\n', rows)).Set(nameof(TileLayer), "_corner", area.Min);
    }

    // A ledge's last cell is never chosen, so one cell alone would offer no place.
    private static bool IsOnLongPerch(RoomMap map, Int2 cell) =>
        IsPerch(map, cell) && (IsPerch(map, cell + Int2.Left) || IsPerch(map, cell + Int2.Right));

    // Lasting ground with room for a figure that is wider than one cell.
    private static bool IsPerch(RoomMap map, Int2 cell) =>
        map[cell].Tiles is [RoomParts.Terrain] or [RoomParts.Planks]
        && map.IsClear(cell, Int2.Up, PerchHeadroom)
        && map.IsClear(cell + Int2.Left, Int2.Up, PerchHeadroom)
        && map.IsClear(cell + Int2.Right, Int2.Up, PerchHeadroom);

    private static void LaySurface(RoomMark mark, CellRun run, ObjectDraft surfaces)
    {
        var length = run.Length * RoomScale.Cell;
        surfaces.NewChild(mark.Name)
            .Set("extends", mark.Surface!)
            .Set("position", RoomScale.TopOf(run.First) + new Vector2((length - RoomScale.Cell) / 2, 0))
            .Set(nameof(Strip), "_length", length);
    }
}
