namespace Velloran.Engine.Physics;

/// <summary>
/// Finds the colliders near a place. Each layer has its own grid, so a query pays only for the layers it asks for, and a
/// collider that moved is measured again only when somebody asks.
/// </summary>
internal sealed class ColliderIndex
{
    public const int LayerCount = 32;

    private readonly ColliderGrid?[] _grids = new ColliderGrid?[LayerCount];
    private readonly List<TileShape> _tileShapes = [];
    private readonly ColliderList _stale = new();
    private uint _layersWithGrids;
    private int _lastSerial;

    public void Add(Collider collider)
    {
        collider.Serial = ++_lastSerial;
        if (collider is TileShape tiles)
        {
            _tileShapes.Add(tiles);
        }

        collider.Invalidate();
    }

    public void Remove(Collider collider)
    {
        collider.Serial = 0;
        if (collider is TileShape tiles)
        {
            _tileShapes.Remove(tiles);
        }

        collider.Filing.Grid?.Remove(collider);
    }

    public void Invalidate(Collider collider)
    {
        collider.IsStale = true;
        _stale.Add(collider);
    }

    /// <summary>
    /// Replaces the list's contents with the colliders that may touch a shape anywhere along its travel. Those of serials up to
    /// <paramref name="youngerThan"/> are left out, but for tile layers.
    /// </summary>
    public void Gather(in Outline shape, Vector2 travel, LayerSet layers, ColliderList found, int youngerThan = 0)
    {
        Refresh();
        found.Clear();
        foreach (var tiles in _tileShapes)
        {
            if (layers.Contains(tiles.IndexedLayer))
            {
                found.Add(tiles);
            }
        }

        var extents = shape.Extents + Vector2.Abs(travel) / 2 + new Vector2(PhysicsWorld.ContactMargin);
        for (var bits = (uint)layers.Bits & _layersWithGrids; bits != 0; bits &= bits - 1)
        {
            _grids[BitOperations.TrailingZeroCount(bits)]!.Gather(shape.Center + travel / 2, extents, youngerThan, found);
        }
    }

    /// <summary>Brings every collider's outline and layer up to date.</summary>
    public void Refresh()
    {
        // Queries and the physics step ask far more often than anything moves between them.
        if (_stale.Count == 0)
        {
            return;
        }

        foreach (var collider in _stale)
        {
            collider.IsStale = false;
            if (collider.Serial != 0)
            {
                Place(collider);
            }
        }

        _stale.Clear();
    }

    private void Place(Collider collider)
    {
        var layer = collider.OwnerLayer;
        if (layer != collider.IndexedLayer)
        {
            collider.Filing.Grid?.Remove(collider);
            collider.IndexedLayer = layer;
        }

        if (collider is not TileShape)
        {
            var thickness = collider.Outline.HalfThickness;
            collider.Outline = collider.Measure();
            if (collider.Outline.HalfThickness != thickness)
            {
                collider.Carrier?.NoteShapes();
            }

            (_grids[layer] ??= new ColliderGrid()).Place(collider);
            _layersWithGrids |= 1u << layer;
        }
    }
}
