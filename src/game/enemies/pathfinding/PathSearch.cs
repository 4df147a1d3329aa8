namespace Velloran.Game.Enemies;

/// <summary>A* over the cells of a grid, with buffers that are made once and serve one search at a time.</summary>
internal sealed class PathSearch(PathGrid grid)
{
    /// <summary>Shared, because several searchers mark the cells of one grid.</summary>
    private static long _searches;

    private readonly Heap _open = new(grid.NodeCount);

    public bool IsInUse { get; private set; }

    /// <summary>The steps after the start up to the end; none when there is no way.</summary>
    public List<PathNode> Run(PathNode? start, PathNode? end)
    {
        IsInUse = true;
        List<PathNode> path = [];
        if (start is { Passable: true } && end is { Passable: true } && Search(grid.Cells, start.Index, end.Index))
        {
            Retrace(path, grid.Cells, start.Index, end.Index);
        }

        _open.Clear();
        IsInUse = false;
        return path;
    }

    // The start keeps its cost from an earlier search, which raises all costs of this one alike.
    private bool Search(PathCell[] cells, int start, int end)
    {
        var search = ++_searches;
        var goal = cells[end].Position;
        _open.Add(cells, start);
        while (_open.Count > 0)
        {
            var current = _open.RemoveFirst(cells);
            if (current == end)
            {
                return true;
            }

            ref var cell = ref cells[current];
            cell.ClosedIn = search;
            for (var i = 0; i < cell.LinkCount; i++)
            {
                var neighbour = cell.Links[i];
                if (cells[neighbour].Passable && cells[neighbour].ClosedIn != search)
                {
                    Reach(cells, neighbour, current, goal);
                }
            }
        }

        return false;
    }

    private void Reach(PathCell[] cells, int node, int from, Int2 goal)
    {
        ref var cell = ref cells[node];
        var cost = cells[from].GCost + Paths.PathUtils.Distance(cells[from].Position, cell.Position);
        var isOpen = _open.Contains(cells, node);
        if (isOpen && cost >= cell.GCost)
        {
            return;
        }

        cell.GCost = cost;
        cell.HCost = Paths.PathUtils.Distance(cell.Position, goal);
        cell.CameFrom = from;
        if (isOpen)
        {
            _open.UpdateItem(cells, node);
        }
        else
        {
            _open.Add(cells, node);
        }
    }

    /// <summary>Fills the path with the steps after the start, up to and including the end.</summary>
    private void Retrace(List<PathNode> path, PathCell[] cells, int start, int end)
    {
        for (var cell = end; cell != start; cell = cells[cell].CameFrom)
        {
            path.Add(grid.NodeAt(cell));
        }

        path.Reverse();
    }
}
