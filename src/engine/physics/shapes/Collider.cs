namespace Velloran.Engine.Physics;

/// <summary>The room that an object takes up: found by queries, and reporting overlaps when it is a trigger.</summary>
public abstract class Collider : Behaviour, ITransformWatcher
{
    /// <summary>
    /// The cache lines that a collider's fields, nearly two lines long, can span. Its outline, which every overlap test reads,
    /// lies near their end.
    /// </summary>
    internal const int CacheLines = 3;

    internal ColliderGrid.Filing Filing;

    private protected Collider()
    {
    }

    [Editable]
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Carrier?.NoteShapes();
        }
    }

    /// <summary>The shape's centre in the object's own axes.</summary>
    [Editable]
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>The upright box around the shape in the world, also while the collider is off.</summary>
    public Bounds Bounds
    {
        get
        {
            var outline = Measure();
            return new Bounds(outline.Center.ToVector3(Transform.Position.Z), (outline.Extents * 2).ToVector3());
        }
    }

    /// <summary>The body that carries this collider: the nearest one on its object or above.</summary>
    public Body? Body => GetInParents<Body>();

    /// <summary>New at each activation and 0 while off: it orders results, and tells one life of a pooled object from the next.</summary>
    internal int Serial { get; set; }

    /// <summary>The shape as the collider index last measured it.</summary>
    internal Outline Outline { get; set; }

    internal bool IsStale { get; set; }

    internal int IndexedLayer { get; set; }

    /// <summary>The object's layer, as the object last told it. A byte, which fits beside the flags without making it larger.</summary>
    internal byte OwnerLayer { get; private set; }

    /// <summary>The object's <see cref="SceneObject.HeardContacts"/>, as the object last told them.</summary>
    internal byte OwnerHears { get; private set; }

    /// <summary><see cref="Body"/> as it was at activation.</summary>
    internal Body? Carrier { get; private set; }

    /// <summary>The carrier when it is on an object above this one, so that telling of a touch need not look at the body.</summary>
    internal Body? CarrierAbove { get; private set; }

    void ITransformWatcher.OnPoseStale() => Invalidate();

    /// <summary>Takes note of its object's layer and listeners, which may have changed. A new layer is filed before the next query.</summary>
    internal void NoteOwner(int layer, byte hears)
    {
        var isMoving = layer != OwnerLayer;
        (OwnerLayer, OwnerHears) = ((byte)layer, hears);
        if (isMoving)
        {
            Invalidate();
        }
    }

    /// <summary>Has the index look at this collider again before the next query.</summary>
    internal void Invalidate()
    {
        if (Serial != 0 && !IsStale)
        {
            PhysicsWorld.Current.Index.Invalidate(this);
        }
    }

    internal abstract Outline Measure();

    /// <summary>Where a moving shape first meets this collider.</summary>
    internal virtual bool Cast(in Outline shape, Vector2 direction, float distance, out Impact impact) =>
        Sweeps.Cast(shape, direction, distance, Outline, out impact);

    /// <summary>Whether a shape is inside this collider or within a margin of it, and its way out.</summary>
    internal virtual bool Overlap(in Outline shape, float margin, out Penetration penetration)
    {
        penetration = Overlaps.Measure(shape, Outline);
        return penetration.Depth >= -margin;
    }

    protected override void OnActivated()
    {
        Carrier = Body;
        CarrierAbove = Carrier?.SceneObject != SceneObject ? Carrier : null;
        Carrier?.Attach(this);
        Transform.Watch(this);
        PhysicsWorld.Current.Add(this);
    }

    protected override void OnDeactivated()
    {
        Carrier?.Detach(this);
        Transform.Unwatch(this);
        PhysicsWorld.Current.Remove(this);
    }

    private protected Vector2 WorldCenter => Transform.ToWorldPoint(Offset.ToVector3()).XY;
}
