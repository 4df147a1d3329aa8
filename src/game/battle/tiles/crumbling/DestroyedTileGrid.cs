/*
 * Moves breakable cells between two lists: those in _available are probed each frame, those in
 * _active are running their cycle. Initialize wraps the cells in elements, OnFrame starts the ones
 * that are trodden on, and OnProcessEnded hands them back. An element under way is not probed, so
 * it is not started a second time.
 */
namespace Velloran.Game.Battle;

/// <summary>Platform cells that break shortly after someone stands on them, and grow back later.</summary>
public sealed class DestroyedTileGrid : BaseTileGrid
{
    private static readonly Vector2 BoxCastSize = new(0.44f, 0.1f);

    [Editable] private DestroyedTileGridConfig _config = null!;

    private readonly List<DestroyedTileElement> _available = [];
    private readonly List<DestroyedTileElement> _active = [];

    public override void Initialize()
    {
        base.Initialize();
        if (_config is null)
        {
            throw new InvalidOperationException("Config is not found.");
        }

        foreach (var cell in Cells)
        {
            // Cells painted with another kind of tile stay whole.
            if (Tilemap.GetTile(cell.CellPosition) is DestroyedTile tile)
            {
                var element = new DestroyedTileElement(tile, _config, cell);
                element.EventProcessEnded += OnProcessEnded;
                _available.Add(element);
            }
        }
    }

    public override void Dispose() => Cancel();

    public void Cancel() => _active.ForEach(element => element.Cancel());

    protected override void OnFrame()
    {
        for (var i = 0; i < _available.Count; i++)
        {
            var element = _available[i];
            if (IsTroddenOn(element))
            {
                // Stepping back keeps the next cell from being skipped: removing index 2 moves
                // index 3 into its place. The element is listed as active before it starts, so
                // that OnProcessEnded finds it there however soon the cycle ends.
                _available.RemoveAt(i--);
                _active.Add(element);
                element.StartDestroyableProcess();
            }
        }
    }

    protected override void OnRemoved()
    {
        Cancel();
        foreach (var element in _available.Concat(_active))
        {
            element.Release();
        }
    }

    private bool IsTroddenOn(DestroyedTileElement element)
    {
        var origin = (element.WorldPosition + _config.RaycastOffset).XY;
        if (_config.SettingsMode)
        {
            // The drawn box covers the whole sweep: for a length of 0.5 it is 0.6 high, centred
            // 0.25 above the origin.
            var sweep = new Vector2(0, _config.RayLength);
            DebugProbe.DrawBox(origin + sweep / 2, BoxCastSize + sweep, 0, _config.BoxCastColor);
        }

        return Probe.Box(origin, BoxCastSize, 0, Vector2.UnitY, _config.RayLength, _config.TargetLayerMask).IsHit;
    }

    private void OnProcessEnded(DestroyedTileElement element)
    {
        _active.Remove(element);
        _available.Add(element);
    }
}
