using nkast.Aether.Physics2D.Collision;
using TreeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Velloran.Engine.Physics;

/// <summary>
/// Finds the colliders near a place. Each layer has its own tree, so a query pays only for the layers it asks for, and a
/// collider that moved is measured again only when somebody asks.
/// </summary>
internal sealed class ColliderIndex
{
    public const int NoProxy = -1;

    public const int LayerCount = 32;

    private readonly DynamicTree<Collider>?[] _trees = new DynamicTree<Collider>?[LayerCount];
    private readonly List<TileShape> _tileShapes = [];
    private readonly List<Collider> _stale = [];
    private readonly BroadPhaseQueryCallback _collect;
    private DynamicTree<Collider> _searched = null!;
    private List<Collider> _found = null!;
    private uint _layersWithTrees;
    private int _lastSerial;

    public ColliderIndex() => _collect = Collect;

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

        RemoveProxy(collider);
    }

    public void Invalidate(Collider collider)
    {
        collider.IsStale = true;
        _stale.Add(collider);
    }

    /// <summary>Replaces the list's contents with the colliders that may touch a shape anywhere along its travel.</summary>
    public void Gather(in Outline shape, Vector2 travel, LayerSet layers, List<Collider> found)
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

        var area = BoxAround(shape.Center + travel / 2, shape.Extents + Vector2.Abs(travel) / 2);
        _found = found;
        for (var bits = (uint)layers.Bits & _layersWithTrees; bits != 0; bits &= bits - 1)
        {
            _searched = _trees[BitOperations.TrailingZeroCount(bits)]!;
            _searched.Query(_collect, ref area);
        }
    }

    /// <summary>Brings every collider's outline and layer up to date.</summary>
    public void Refresh()
    {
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

    private static AABB BoxAround(Vector2 center, Vector2 extents)
    {
        extents += new Vector2(PhysicsWorld.ContactMargin);
        return new AABB(ToTree(center - extents), ToTree(center + extents));
    }

    private static TreeVector ToTree(Vector2 vector) => new(vector.X, vector.Y);

    private void Place(Collider collider)
    {
        var layer = collider.SceneObject.Layer;
        if (layer != collider.IndexedLayer)
        {
            RemoveProxy(collider);
            collider.IndexedLayer = layer;
        }

        if (collider is TileShape)
        {
            return;
        }

        var outline = collider.Measure();
        var box = BoxAround(outline.Center, outline.Extents);
        var tree = _trees[layer] ??= new DynamicTree<Collider>();
        if (collider.Proxy == NoProxy)
        {
            collider.Proxy = tree.AddProxy(ref box);
            tree.SetUserData(collider.Proxy, collider);
            _layersWithTrees |= 1u << layer;
        }
        else
        {
            // The tree stretches a box ahead of its motion; a teleport must not stretch it across the room.
            var moved = Vector2.Clamp(outline.Center - collider.Outline.Center, -Vector2.One, Vector2.One);
            tree.MoveProxy(collider.Proxy, ref box, ToTree(moved));
        }

        collider.Outline = outline;
    }

    private void RemoveProxy(Collider collider)
    {
        if (collider.Proxy != NoProxy)
        {
            var tree = _trees[collider.IndexedLayer]!;
            tree.SetUserData(collider.Proxy, null!);
            tree.RemoveProxy(collider.Proxy);
            collider.Proxy = NoProxy;
        }
    }

    private bool Collect(int proxy)
    {
        _found.Add(_searched.GetUserData(proxy));
        return true;
    }
}
