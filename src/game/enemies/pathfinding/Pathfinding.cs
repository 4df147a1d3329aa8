namespace Velloran.Game.Enemies;

/// <summary>
/// A* over a <see cref="PathGrid"/>, in four directions. A request is searched at once, on the main thread, and answered on
/// the next frame.
/// </summary>
public sealed class Pathfinding : IPathfinding
{
    private readonly PathGrid _grid;
    private readonly PathfindingConfig _config;
    private readonly Queue<PathResult> _results = [];

    // A search ends before the next begins, so one pair of buffers serves them all.
    private readonly Heap<PathNode> _open;
    private readonly HashSet<PathNode> _closed = new(ReferenceEqualityComparer.Instance);

    private bool _isDelivering;
    private bool _isDisposed;

    public Pathfinding(PathGrid grid, PathfindingConfig pathfindingConfig)
    {
        _grid = grid;
        _config = pathfindingConfig;
        _open = new Heap<PathNode>(grid.NodeCount);
    }

    public void FindPath(Vector3 start, Vector3 target, Action<List<PathNode>, bool> callback)
    {
        List<PathNode> path = [];
        if (NodeAt(start) is { Passable: true } from && NodeAt(target) is { Passable: true } to && Search(from, to))
        {
            Paths.PathUtils.RetracePath(path, from, to);
        }

        _results.Enqueue(new PathResult(path, callback));
        if (!_isDelivering)
        {
            Deliver().Forget();
        }
    }

    public void Dispose() => _isDisposed = true;

    private PathNode? NodeAt(Vector3 position) => _grid.GetNode(_config.Tilemaps[0].WorldToCell(position));

    // The start keeps its cost from an earlier search, which raises all costs of this one alike.
    private bool Search(PathNode start, PathNode end)
    {
        _open.Clear();
        _closed.Clear();
        _open.Add(start);
        while (_open.Count > 0)
        {
            var current = _open.RemoveFirst();
            if (current.Equals(end))
            {
                return true;
            }

            _closed.Add(current);
            for (var i = 0; i < current.Neighbours.Count; i++)
            {
                if (current.Neighbours[i] is { Passable: true } neighbour && !_closed.Contains(neighbour))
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

    // Runs only while results wait, so a path finder that nobody disposes costs nothing and can be collected.
    private async Task Deliver()
    {
        _isDelivering = true;
        while (_results.Count > 0 && !_isDisposed)
        {
            await EngineAsync.Frame;

            // A callback may ask again; that answer waits for the next turn.
            for (var due = _results.Count; due > 0 && !_isDisposed; due--)
            {
                var (path, callback) = _results.Dequeue();
                callback(path, path.Count > 0);
            }
        }

        _isDelivering = false;
    }

    private readonly record struct PathResult(List<PathNode> Path, Action<List<PathNode>, bool> Callback);
}
