namespace Velloran.Engine.Physics;

/// <summary>Everything that collides, and the physics step: bodies move, then overlaps and contacts are reported.</summary>
internal sealed class PhysicsWorld
{
    /// <summary>Shapes this close count as touching, so that resting on a surface does not flicker.</summary>
    public const float ContactMargin = 0.01f;

    private readonly LiveList<Collider> _colliders = new(Collider.CacheLines);
    private readonly ContactBook _book = new();
    private readonly LayerSet[] _partners = new LayerSet[ColliderIndex.LayerCount];
    private readonly BodyMover _mover;

    // Not the scratch list, because the callbacks made while it is walked run queries.
    private readonly ColliderList _near = new();

    public PhysicsWorld()
    {
        _mover = new BodyMover(this, _book);
        var settings = Assets.Load<PhysicsSettings>(PhysicsSettings.Path);
        for (var layer = 0; layer < _partners.Length; layer++)
        {
            _partners[layer] = settings?.PartnersOf(layer) ?? LayerSet.All;
        }
    }

    public static PhysicsWorld Current => RunState<PhysicsWorld>.Current;

    public ColliderIndex Index { get; } = new();

    public LiveList<Body> Bodies { get; } = new();

    public ColliderList ScratchColliders { get; } = new();

    public List<Hit> ScratchHits { get; } = [];

    public void Add(Collider collider)
    {
        Index.Add(collider);
        _colliders.Add(collider);
    }

    public void Remove(Collider collider)
    {
        Index.Remove(collider);
        _colliders.Remove(collider);
        _book.NoteLostCollider();
    }

    public void Step(float step)
    {
        _book.BeginStep();
        // Each body's colliders are filed again while what they read is still in the cache, not in a walk of their own later.
        // The index's order may differ, which its users do not see.
        using var bodies = Bodies.GetEnumerator();
        while (bodies.MoveNext())
        {
            // The walk has fetched the bodies ahead; the transform that each moves is fetched once the body is there to say where.
            if (bodies.Peek(2) is { } next)
            {
                CacheHints.Fetch(next.Transform, Transform.CacheLines);
            }

            _mover.Move(bodies.Current, step);
            Index.Refresh();
        }

        foreach (var collider in _colliders)
        {
            if (collider is not TileShape)
            {
                ReportTouches(collider);
            }
        }

        _book.EndLostTouches();
    }

    /// <summary>Fills the list with what a collider may overlap or be stopped by along a travel.</summary>
    public void GatherPartners(Collider collider, Vector2 travel, ColliderList found, int youngerThan = 0)
    {
        Index.Refresh();
        Index.Gather(collider.Outline, travel, _partners[collider.IndexedLayer], found, youngerThan);
    }

    /// <summary>Colliders of one object or one body never meet, and two solid ones only if a body can be stopped.</summary>
    public static bool CanMeet(Collider a, Collider b) =>
        a.SceneObject != b.SceneObject
        && (a.Carrier is null || a.Carrier != b.Carrier)
        && (a.IsTrigger || b.IsTrigger || a.Carrier is { IsKinematic: false } || b.Carrier is { IsKinematic: false });

    private void ReportTouches(Collider collider)
    {
        // Each pair is left to its older collider. The index's order depends on its history, so it must not show.
        var serial = collider.Serial;
        GatherPartners(collider, Vector2.Zero, _near, youngerThan: serial);
        _near.SortBySerial();
        foreach (var other in _near)
        {
            // An earlier callback may have moved either of them or switched it off.
            Index.Refresh();
            if (collider.Serial == serial && other.Serial != 0 && CanMeet(collider, other)
                && other.Overlap(collider.Outline, ContactMargin, out var penetration))
            {
                _book.Report(collider, other, penetration.Normal);
            }
        }
    }
}
