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
    private readonly PathSearch[] _collectionsPool;

    private Action? _deliverDue;
    private EngineAwaiter<object?>? _nextFrame;
    private bool _isDelivering;
    private bool _isDisposed;

    public Pathfinding(PathGrid grid, PathfindingConfig pathfindingConfig)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pathfindingConfig.MaxActiveRequests, 1);
        _grid = grid;
        _config = pathfindingConfig;
        _collectionsPool = [.. Enumerable.Range(0, _config.MaxActiveRequests).Select(_ => new PathSearch(grid))];
    }

    public void FindPath(Vector3 start, Vector3 target, Action<List<PathNode>, bool> callback)
    {
        FindProcess(new PathRequest(start, target, callback));
        if (!_isDelivering)
        {
            _isDelivering = true;
            AwaitNextFrame();
        }
    }

    public void Dispose() => _isDisposed = true;

    // A search ends before the next begins, so a buffer is always free and no request has to wait.
    private void FindProcess(PathRequest request)
    {
        var search = Array.Find(_collectionsPool, static search => !search.IsInUse)!;
        _results.Enqueue(new PathResult(search.Run(NodeAt(request.Start), NodeAt(request.End)), request.Callback));
    }

    private PathNode? NodeAt(Vector3 position) => _grid.GetNode(_config.Tilemaps[0].WorldToCell(position));

    // Waits only while results wait, so a path finder that nobody disposes costs nothing and can be collected. It awaits by
    // hand, with one continuation for its whole life, because an asynchronous method would be a new object at every start.
    private void AwaitNextFrame()
    {
        _nextFrame = EngineAsync.Frame.GetAwaiter();
        _nextFrame.OnCompleted(_deliverDue ??= DeliverDue);
    }

    private void DeliverDue()
    {
        // Taking the result lets the awaiter serve a later wait.
        _nextFrame!.GetResult();
        try
        {
            // A callback may ask again; that answer waits for the next turn.
            for (var due = _results.Count; due > 0 && !_isDisposed; due--)
            {
                var result = _results.Dequeue();
                result.Callback(result.Path, result.Success);
            }
        }
        finally
        {
            // Also after a callback has failed, so that the answers after it still come.
            _isDelivering = _results.Count > 0 && !_isDisposed;
            if (_isDelivering)
            {
                AwaitNextFrame();
            }
        }
    }

    private readonly record struct PathRequest(Vector3 Start, Vector3 End, Action<List<PathNode>, bool> Callback);

    private readonly record struct PathResult(List<PathNode> Path, Action<List<PathNode>, bool> Callback)
    {
        public bool Success => Path.Count > 0;
    }
}
