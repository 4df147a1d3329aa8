/*
 * The first call builds the grid and needs a frame; later calls refit that same instance, so
 * callers share one object until Dispose drops it.
 */
namespace Velloran.Game.Enemies;

/// <summary>Keeps one path grid for a whole battle, and fits it to each level.</summary>
public sealed class PathGridService : IDisposable
{
    private PathGrid? _currentPathGrid;

    public PathGrid GetPathGrid(PathfindingConfig config)
    {
        if (_currentPathGrid is null)
        {
            var frame = config.FrameTilemap ?? throw new ArgumentException("A path grid needs a frame.", nameof(config));
            _currentPathGrid = new PathGrid(frame, config.Tilemaps, config.PathGridConfig);
        }
        else if (config is { FrameTilemap: { } frame, Tilemaps.Count: > 0 })
        {
            // Without a frame or obstacle maps this is skipped, and the grid comes back still
            // fitted to the previous level.
            _currentPathGrid.Update(frame, config.Tilemaps, config.PathGridConfig);
        }

        return _currentPathGrid;
    }

    public void DrawOverlay() => _currentPathGrid?.DrawOverlay();

    public void Dispose()
    {
        _currentPathGrid?.Dispose();
        _currentPathGrid = null;
    }
}
