namespace Velloran.Engine.Tiles;

/// <summary>
/// A grid of tiles. Cell (0, 0) has its lower left corner at the object's position; the grid moves with its object but is
/// neither turned nor scaled.
/// </summary>
public sealed class TileLayer : Drawable
{
    /// <summary>How many cells a sprite may reach beyond its own and still be drawn at the edge of the view.</summary>
    private const int Overhang = 2;

    public Vector2 CellSize = Vector2.One;

    /// <summary>The cells to start with, top row first: '#' holds the tile, and anything else is empty.</summary>
    [Editable] private string _map = "";

    /// <summary>The cell of the map's lower left character.</summary>
    [Editable] private Int2 _corner;

    [Editable] private Tile? _tile;

    private Cell[]? _cells;
    private CellRect _bounds;

    /// <summary>The cells that the map covers or that have held a tile.</summary>
    public CellRect CellBounds
    {
        get
        {
            _ = Cells;
            return _bounds;
        }
    }

    public override Bounds Bounds
    {
        get
        {
            var (min, max) = (CellToWorld(CellBounds.Min), CellToWorld(CellBounds.Max));
            return new Bounds((min + max) / 2, max - min);
        }
    }

    // Painted on first use: the layers of templates are read too, and those get no callbacks.
    private Cell[] Cells => _cells ?? Paint();

    public Tile? GetTile(Int2 cell) => IndexOf(cell) is >= 0 and var index ? Cells[index].Tile : null;

    public bool HasTile(Int2 cell) => GetTile(cell) is not null;

    /// <remarks>Asked for every cell that a ray or a cast crosses, so it looks the cell up in one go.</remarks>
    public bool IsSolid(Int2 cell)
    {
        var cells = Cells;
        var (min, max) = (_bounds.Min, _bounds.Max);
        return cell.X >= min.X && cell.X < max.X && cell.Y >= min.Y && cell.Y < max.Y
            && cells[(cell.Y - min.Y) * (max.X - min.X) + cell.X - min.X].Look.Solid;
    }

    public Color GetColor(Int2 cell) => IndexOf(cell) is >= 0 and var index ? Cells[index].Color : Color.White;

    public void SetColor(Int2 cell, Color color)
    {
        if (IndexOf(cell) is >= 0 and var index)
        {
            Cells[index].Color = color;
        }
    }

    /// <summary>Fills or empties a cell. It keeps its colour, and its neighbours keep their looks.</summary>
    public void SetTile(Int2 cell, Tile? tile)
    {
        if (tile is not null && !CellBounds.Contains(cell))
        {
            Resize(_bounds.Including(cell));
        }

        if (IndexOf(cell) is >= 0 and var index)
        {
            Cells[index].Tile = tile;
            RefreshTile(cell);
        }
    }

    /// <summary>Asks the cell's tile again how it looks.</summary>
    public void RefreshTile(Int2 cell)
    {
        if (IndexOf(cell) is >= 0 and var index)
        {
            Cells[index].Look = Cells[index].Tile?.LookAt(this, cell) ?? default;
        }
    }

    public Int2 WorldToCell(Vector2 point)
    {
        var cell = (point - Transform.Position.XY) / CellSize;
        return new Int2(Maths.FloorToInt(cell.X), Maths.FloorToInt(cell.Y));
    }

    public Int2 WorldToCell(Vector3 point) => WorldToCell(point.XY);

    /// <summary>The cell's lower left corner.</summary>
    public Vector3 CellToWorld(Int2 cell) => Transform.Position + (new Vector2(cell.X, cell.Y) * CellSize).ToVector3();

    public Vector3 CellCenter(Int2 cell) => Transform.Position + LocalCenter(cell).ToVector3();

    public override void Draw(DrawList list)
    {
        var origin = DrawnMatrix.Translation;
        var (view, reach) = (list.VisibleArea, CellSize * Overhang);
        foreach (var cell in CellsWithin(view.Min - reach, view.Max + reach))
        {
            ref var content = ref Cells[IndexOf(cell)];
            var place = Matrix3x2.CreateTranslation(origin + LocalCenter(cell));
            if (content.Look.Sprite is { } sprite)
            {
                list.Sprite(sprite, place, content.Color);
            }

            foreach (var trim in content.Look.Trim ?? [])
            {
                list.Sprite(trim, place, content.Color);
            }
        }
    }

    /// <summary>The cells of the layer that a box in the world touches.</summary>
    internal CellRect CellsWithin(Vector2 min, Vector2 max) =>
        new CellRect(WorldToCell(min), WorldToCell(max) + new Int2(1, 1)).Within(CellBounds);

    private Vector2 LocalCenter(Int2 cell) => new Vector2(cell.X + 0.5f, cell.Y + 0.5f) * CellSize;

    private int IndexOf(Int2 cell) =>
        CellBounds.Contains(cell) ? (cell.Y - _bounds.Min.Y) * (_bounds.Max.X - _bounds.Min.X) + cell.X - _bounds.Min.X : -1;

    private Cell[] Paint()
    {
        var rows = _map.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        _cells = [];
        Resize(new CellRect(_corner, _corner + new Int2(rows.Select(row => row.Length).DefaultIfEmpty().Max(), rows.Length)));
        foreach (var cell in _bounds)
        {
            var isPainted = rows[_bounds.Max.Y - 1 - cell.Y].ElementAtOrDefault(cell.X - _corner.X) == '#';
            _cells[IndexOf(cell)].Tile = isPainted ? _tile : null;
        }

        // Only now, because a tile may look at its neighbours.
        foreach (var cell in _bounds)
        {
            RefreshTile(cell);
        }

        return _cells;
    }

    private void Resize(CellRect bounds)
    {
        var cells = new Cell[bounds.Size.X * bounds.Size.Y];
        var next = 0;
        foreach (var cell in bounds)
        {
            cells[next++] = IndexOf(cell) is >= 0 and var index ? Cells[index] : new Cell { Color = Color.White };
        }

        (_cells, _bounds) = (cells, bounds);
    }

    private struct Cell
    {
        public Tile? Tile;
        public TileLook Look;
        public Color Color;
    }
}
