/*
 * Keeps a room as a grid of cell flags and surfaces, and answers which cell a point is in, what is
 * there and how far a shot gets. The constructor paints the tile layers into the cells one by one,
 * then marks pads and surfaces. Refresh repeats the painting for crumbling tiles alone, and the
 * grid follows them only when it is called. Reads beyond the grid give rock and no surface.
 */
namespace Velloran.Playtest;

/// <summary>What a cell of a room is to the hero.</summary>
[Flags]
internal enum Ground : byte
{
    Air = 0,
    Rock = 1,
    Crumbling = 2,
    Plank = 4,
    Spike = 8,
    Grate = 16,
    Pad = 32,
    Solid = Rock | Crumbling,
    Footing = Solid | Plank,
}

/// <summary>
/// The room as the bot sees it: its cells and surfaces. Column and row 0 are at the bottom left of the largest room.
/// </summary>
internal sealed class RoomGrid
{
    public const int Width = RoomScale.Width;
    public const int Height = RoomScale.MostHeight;
    public const float Cell = RoomScale.Cell;

    public static readonly Vector2 Origin = new Vector2(Width, Height) * Cell / -2;

    private readonly Ground[] _cells = new Ground[Width * Height];
    private readonly SurfaceModifier?[] _surfaces = new SurfaceModifier?[Width * Height];
    private readonly LevelManager _level;

    public RoomGrid(LevelManager level)
    {
        _level = level;
        Paint(RoomParts.Terrain, Ground.Rock);
        Paint(RoomParts.Planks, Ground.Plank);
        Paint(RoomParts.Stalactites, Ground.Spike);
        Paint(RoomParts.Fire, Ground.Grate);
        Refresh();
        foreach (var pad in level.GetAllInChildren<Jumper>())
        {
            var place = pad.Transform.Position;
            // The half cell puts a pad that stands on the line between two rows into the upper
            // one. Nothing tests the bounds here, so pads have to lie within the grid.
            _cells[Row(place.Y + Cell / 2) * Width + Column(place.X)] |= Ground.Pad;
        }

        foreach (var surface in level.GetAllInChildren<SurfaceModifier>())
        {
            var box = surface.Require<Collider>().Bounds;
            // Samples cell middles along the top of the box: a box three cells wide marks three
            // columns of one row.
            for (var x = box.Min.X + Cell / 2; x < box.Max.X; x += Cell)
            {
                _surfaces[Row(box.Max.Y - Cell / 2) * Width + Column(x)] = surface;
            }
        }
    }

    public Ground this[int column, int row] => IsInside(column, row) ? _cells[row * Width + column] : Ground.Rock;

    /// <summary>
    /// Rounds down, not towards zero, so a point just left of the grid gives -1, which reads as
    /// rock, and not column 0.
    /// </summary>
    public static int Column(float x) => (int)MathF.Floor((x - Origin.X) / Cell);

    public static int Row(float y) => (int)MathF.Floor((y - Origin.Y) / Cell);

    /// <summary>The bottom left corner of a cell.</summary>
    public static Vector2 Corner(int column, int row) => Origin + new Vector2(column, row) * Cell;

    public bool Is(int column, int row, Ground kinds) => (this[column, row] & kinds) != 0;

    public bool IsSolidAt(Vector2 point) => Is(Column(point.X), Row(point.Y), Ground.Solid);

    public SurfaceModifier? SurfaceOf(int column, int row) => IsInside(column, row) ? _surfaces[row * Width + column] : null;

    /// <summary>Looks again at the tiles that come and go.</summary>
    public void Refresh() => Paint(RoomParts.Crumbling, Ground.Crumbling);

    /// <summary>How far a shot gets along a direction of length 1 before it meets rock.</summary>
    public float Reach(Vector2 from, Vector2 direction, float atMost)
    {
        const float Stride = Cell / 3;
        // The starting point itself is not tested, and the result can lie up to a third of a cell
        // inside the rock.
        for (var distance = Stride; distance < atMost; distance += Stride)
        {
            if (IsSolidAt(from + direction * distance))
            {
                return distance;
            }
        }

        return atMost;
    }

    /// <summary>
    /// Equal points count as clear: the length is 0, so Reach takes no step and does not use the
    /// undefined direction.
    /// </summary>
    public bool IsClear(Vector2 from, Vector2 to) =>
        Vector2.Distance(from, to) is var length && Reach(from, (to - from) / length, length) >= length;

    private static bool IsInside(int column, int row) => (uint)column < Width && (uint)row < Height;

    private void Paint(string part, Ground kind)
    {
        if (_level.Transform.Find(part)?.SceneObject is not { IsActive: true } tiles)
        {
            return;
        }

        var layer = tiles.Require<TileLayer>();
        for (var index = 0; index < _cells.Length; index++)
        {
            // Tile layers count cells from the middle of the room, the array from its bottom left.
            var cell = new Int2(index % Width - Width / 2, index / Width - Height / 2);
            var isThere = kind == Ground.Crumbling ? layer.IsSolid(cell) : layer.HasTile(cell);
            // Changes the bit of this kind alone, so a layer can be painted again without
            // disturbing what else is in the cell.
            _cells[index] = isThere ? _cells[index] | kind : _cells[index] & ~kind;
        }
    }
}
