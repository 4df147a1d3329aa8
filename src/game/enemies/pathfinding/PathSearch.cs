namespace Velloran.Game.Enemies;

/// <summary>A* over linked nodes, with buffers that are made once and serve one search at a time.</summary>
internal sealed class PathSearch(int nodeCount)
{
    /// <summary>Shared, because several searchers mark the nodes of one grid.</summary>
    private static long _searches;

    private readonly Heap<PathNode> _open = new(nodeCount);

    public bool IsInUse { get; private set; }

    /// <summary>The steps after the start up to the end; none when there is no way.</summary>
    public List<PathNode> Run(PathNode? start, PathNode? end)
    {
        IsInUse = true;
        List<PathNode> path = [];
        if (start is { Passable: true } && end is { Passable: true } && Search(start, end))
        {
            Paths.PathUtils.RetracePath(path, start, end);
        }

        _open.Clear();
        IsInUse = false;
        return path;
    }

    // The start keeps its cost from an earlier search, which raises all costs of this one alike.
    private bool Search(PathNode start, PathNode end)
    {
        var search = ++_searches;
        _open.Add(start);
        while (_open.Count > 0)
        {
            var current = _open.RemoveFirst();
            if (current.Position == end.Position)
            {
                return true;
            }

            current.ClosedIn = search;
            foreach (var neighbour in current.Links)
            {
                if (neighbour.Passable && neighbour.ClosedIn != search)
                {
                    Reach(neighbour, current, end);
                }
            }
        }

        return false;
    }

    private void Reach(PathNode node, PathNode from, PathNode end)
    {
        var cost = from.GCost + Paths.PathUtils.Distance(from, node);
        var isOpen = _open.Contains(node);
        if (isOpen && cost >= node.GCost)
        {
            return;
        }

        node.GCost = cost;
        node.HCost = Paths.PathUtils.Distance(node, end);
        node.CameFrom = from;
        if (isOpen)
        {
            _open.UpdateItem(node);
        }
        else
        {
            _open.Add(node);
        }
    }
}
