namespace Velloran.Game.Enemies;

/// <summary>
/// A* over linked nodes, with buffers that are made once and serve one search at a time. Its estimate is the number of steps
/// with no wall in the way, which is exact in the open, so a search there settles little more than the cells of its path and
/// costs no more in a large room than in a small one.
/// </summary>
internal sealed class PathSearch(int nodeCount)
{
    /// <summary>The bits below a total cost in <see cref="PathNode.Priority"/>, and below the cost left to go.</summary>
    private const int CostShift = 42;

    private const int LeftShift = 21;

    /// <summary>Shared, because several searchers mark the nodes of one grid.</summary>
    private static long _searches;

    private readonly NodeHeap _open = new(nodeCount);

    public bool IsInUse { get; private set; }

    /// <summary>Fills the path with the steps after the start up to the end; none when there is no way.</summary>
    public void Run(PathNode? start, PathNode? end, List<PathNode> path)
    {
        IsInUse = true;
        path.Clear();
        if (start is { Passable: true } && end is { Passable: true } && Search(start, end))
        {
            Paths.PathUtils.RetracePath(path, start, end);
        }

        _open.Clear();
        IsInUse = false;
    }

    private bool Search(PathNode start, PathNode end)
    {
        var search = ++_searches;
        start.GCost = 0;
        start.CameFrom = null;
        Open(start, end, search);
        while (_open.Count > 0)
        {
            var current = _open.RemoveFirst();
            if (current == end)
            {
                return true;
            }

            // The estimate never falls by more than a step costs, so a node that leaves the heap has its least cost.
            current.ClosedIn = search;
            foreach (var neighbour in current.Links)
            {
                if (neighbour.Passable && neighbour.ClosedIn != search)
                {
                    Reach(neighbour, current, end, search);
                }
            }
        }

        return false;
    }

    private void Reach(PathNode node, PathNode from, PathNode end, long search)
    {
        var cost = from.GCost + Paths.PathUtils.Distance(from, node);
        var isOpen = node.OpenedIn == search;
        if (isOpen && cost >= node.GCost)
        {
            return;
        }

        node.GCost = cost;
        node.CameFrom = from;
        if (isOpen)
        {
            node.Priority = PriorityOf(node, end);
            _open.MoveUp(node);
        }
        else
        {
            Open(node, end, search);
        }
    }

    private void Open(PathNode node, PathNode end, long search)
    {
        node.OpenedIn = search;
        node.Priority = PriorityOf(node, end);
        _open.Add(node);
    }

    /// <summary>
    /// Among equal totals the node nearer the end goes first, which follows one path instead of widening; among those, the one
    /// nearer the diagonal to the end, so that a path runs straight and then in a staircase towards its end.
    /// </summary>
    private static long PriorityOf(PathNode node, PathNode end)
    {
        var (dx, dy) = (Math.Abs(node.Position.X - end.Position.X), Math.Abs(node.Position.Y - end.Position.Y));
        var left = Paths.PathUtils.STRAIGHT_WEIGHT * (dx + dy);
        return ((long)(node.GCost + left) << CostShift) | ((long)left << LeftShift) | (long)Math.Max(dx, dy);
    }
}
