namespace Velloran.Game.Enemies;

/// <summary>
/// One linked node for each cell of a frame, except its top row, and a <see cref="PathCell"/> for each node, which the searches
/// use. Cell coordinates are compared with cell counts, so the frame has to lie at or around cell (0, 0).
/// </summary>
public sealed class PathGrid : IDisposable
{
    private const float OverlayPointSize = 0.05f;

    private readonly Dictionary<Int2, PathNode> _gridDict = [];

    /// <summary>The nodes by <see cref="PathNode.Index"/>: in the order they were made, which a grown grid keeps.</summary>
    private readonly List<PathNode> _nodes = [];

    private Int2 _frameSize;
    private PathGridConfig _config;

    public PathGrid(TileLayer frame, List<TileLayer> tilemaps, PathGridConfig config)
    {
        _frameSize = frame.CellBounds.Size;
        _config = config;
        CreateFrame(frame);
        RebuildGrid(frame, tilemaps);
        RefreshCells();
    }

    /// <summary>Rows and columns of nodes; but one column less until the grid has grown.</summary>
    public Int2 Size { get; private set; }

    public int NodeCount => _gridDict.Count;

    /// <summary>The searches' view of the nodes, by <see cref="PathNode.Index"/>. A grown grid has a new array.</summary>
    internal PathCell[] Cells { get; private set; } = [];

    public PathNode? GetNode(Int2 cell) => _gridDict.GetValueOrDefault(cell);

    internal PathNode NodeAt(int index) => _nodes[index];

    /// <summary>Reuses the grid for another level. Nodes keep their world positions.</summary>
    public void Update(TileLayer frame, List<TileLayer> tilemaps, PathGridConfig config)
    {
        var size = frame.CellBounds.Size;
        if (size.X > _frameSize.X || size.Y > _frameSize.Y)
        {
            UpdateFrame(frame);
        }

        _frameSize = size;
        _config = config;
        RebuildGrid(frame, tilemaps);
        RefreshCells();
    }

    /// <summary>A tuning aid: draws the nodes for this frame.</summary>
    public void DrawOverlay()
    {
        if (!_config.ShowCubeOverlay && !_config.ShowPointsOverlay)
        {
            return;
        }

        foreach (var node in _gridDict.Values)
        {
            var color = node.Passable ? DebugColors.Green : DebugColors.Red;
            var isFiltered = _config.ShowOnlyPassable || _config.ShowOnlyNotPassable;
            if (_config.ShowCubeOverlay && (!isFiltered || (node.Passable ? _config.ShowOnlyPassable : _config.ShowOnlyNotPassable)))
            {
                DebugProbe.DrawBox(node.WorldPosition.XY, _config.TileSize, 0f, isFiltered && node.Passable ? DebugColors.Blue : color);
            }

            if (_config.ShowPointsOverlay)
            {
                DebugProbe.DrawBox(node.WorldPosition.XY, new Vector2(OverlayPointSize), 0f, color);
            }
        }
    }

    public void Dispose()
    {
        foreach (var node in _gridDict.Values)
        {
            node.Dispose();
        }

        _gridDict.Clear();
        _nodes.Clear();
        Cells = [];
    }

    /// <summary>The lowest tile of the frame's leftmost column.</summary>
    private static Int2 FindStartPoint(TileLayer frame)
    {
        var size = frame.CellBounds.Size;
        for (var x = -size.X; x < size.X; x++)
        {
            for (var y = -size.Y; y < size.Y; y++)
            {
                if (frame.HasTile(new Int2(x, y)))
                {
                    return new Int2(x, y);
                }
            }
        }

        return new Int2(size.X - 1, size.Y - 1);
    }

    /// <summary>For each cell above the start point, whether it holds a tile.</summary>
    private static IEnumerable<bool> LeftEdge(TileLayer frame, Int2 start)
    {
        for (var y = start.Y + 1; y <= frame.CellBounds.Size.Y; y++)
        {
            yield return frame.HasTile(new Int2(start.X, y));
        }
    }

    private static bool AnyHasTile(List<TileLayer> tilemaps, Int2 cell)
    {
        foreach (var tilemap in tilemaps)
        {
            if (tilemap.HasTile(cell))
            {
                return true;
            }
        }

        return false;
    }

    private void CreateFrame(TileLayer frame)
    {
        var start = FindStartPoint(frame);
        var rows = LeftEdge(frame, start).Count(hasTile => hasTile);
        Size = new Int2(Math.Max(0, AddColumns(frame, start, rows, cell => !frame.HasTile(cell)) - 1), rows);
    }

    private void UpdateFrame(TileLayer frame)
    {
        var start = FindStartPoint(frame);
        var rows = LeftEdge(frame, start).TakeWhile(hasTile => hasTile).Count();
        Size = new Int2(AddColumns(frame, start, rows, _ => true), rows);
    }

    /// <summary>Adds the missing nodes above the frame's bottom edge, and gives that edge's length.</summary>
    private int AddColumns(TileLayer frame, Int2 start, int rows, Func<Int2, bool> isPassable)
    {
        var x = start.X;
        for (; x < frame.CellBounds.Size.X && frame.HasTile(new Int2(x, start.Y)); x++)
        {
            for (var y = start.Y; y < start.Y + rows; y++)
            {
                var cell = new Int2(x, y);
                if (!_gridDict.ContainsKey(cell))
                {
                    var node = new PathNode(x, y, isPassable(cell)) { WorldPosition = frame.CellCenter(cell), Index = _nodes.Count };
                    _gridDict.Add(cell, node);
                    _nodes.Add(node);
                }
            }
        }

        LinkNeighbours();
        return x - start.X;
    }

    private void LinkNeighbours()
    {
        foreach (var node in _gridDict.Values)
        {
            foreach (var cell in (ReadOnlySpan<Int2>)[node.Left, node.Down, node.Up, node.Right])
            {
                if (GetNode(cell) is { } neighbour && !node.IsLinkedTo(neighbour))
                {
                    node.AddNeighbour(neighbour);
                }
            }
        }
    }

    /// <summary>
    /// Copies each node's place, walls and links into its <see cref="PathCell"/>, which keeps the costs of its last search.
    /// </summary>
    private void RefreshCells()
    {
        var cells = Cells;
        Array.Resize(ref cells, _nodes.Count);
        foreach (var node in _nodes)
        {
            ref var cell = ref cells[node.Index];
            (cell.Position, cell.Passable, cell.LinkCount) = (node.Position, node.Passable, 0);
            foreach (var neighbour in node.Links)
            {
                cell.Links[cell.LinkCount++] = neighbour.Index;
            }
        }

        Cells = cells;
    }

    private void RebuildGrid(TileLayer frame, List<TileLayer> tilemaps)
    {
        if (tilemaps.Count == 0)
        {
            return;
        }

        var start = FindStartPoint(frame);
        foreach (var (cell, node) in _gridDict)
        {
            if (cell.X >= start.X && cell.X < Size.X && cell.Y >= start.Y && cell.Y < Size.Y)
            {
                node.Passable = !frame.HasTile(cell) && !AnyHasTile(tilemaps, cell);
            }
        }
    }
}
