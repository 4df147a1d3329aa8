namespace Velloran.Game.Battle;

/// <summary>The grid that all rooms share.</summary>
public static class RoomScale
{
    /// <summary>The side of a cell in world units.</summary>
    public const float Cell = 0.44f;

    /// <summary>In cells, the two walls included.</summary>
    public const int Width = 20;

    public const int LeastHeight = 30;

    public const int MostHeight = 50;

    /// <summary>The border that path finding searches within. A battle keeps one path grid, so it is the same in every room.</summary>
    public static CellRect PathFrame { get; } = new(new Int2(-Width / 2, -MostHeight / 2), new Int2(Width / 2, MostHeight / 2));

    public static Vector2 CenterOf(Int2 cell) => (cell.ToVector2() + new Vector2(0.5f)) * Cell;

    public static Vector2 TopOf(Int2 cell) => CenterOf(cell) + new Vector2(0, Cell / 2);
}
