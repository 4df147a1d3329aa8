namespace Velloran.Engine.Physics;

/// <summary>
/// Moves its object in each physics step. Unless it is kinematic it also falls, and its solid colliders stop it at other
/// solid colliders; it never pushes them. Setting the object's position teleports it.
/// </summary>
public sealed class Body : Behaviour
{
    /// <summary>Units per second squared, at a gravity scale of 1.</summary>
    public const float Gravity = -9.81f;

    public bool IsKinematic;

    public float GravityScale = 1;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    public Vector2 Position
    {
        get => Transform.Position.XY;
        set => Transform.Position = value.ToVector3(Transform.Position.Z);
    }

    // An array of its own, not a list, since every step walks it.
    private Collider[] _colliders = new Collider[1];
    private int _colliderCount;

    // What the mover would otherwise read of every collider to find that none of them needs a cast.
    private float _thinnest = float.PositiveInfinity;
    private bool _carriesSolid;

    internal ReadOnlySpan<Collider> Colliders => _colliders.AsSpan(0, _colliderCount);

    /// <summary>
    /// None of the colliders can be stopped, and a travel this short cannot take any of them past a trigger: the outlines as last
    /// measured are thicker than that.
    /// </summary>
    internal bool IsTooSlowToCast(float distance) => distance < _thinnest && (IsKinematic || !_carriesSolid);

    internal void Attach(Collider collider)
    {
        if (_colliderCount == _colliders.Length)
        {
            Array.Resize(ref _colliders, 2 * _colliderCount);
        }

        _colliders[_colliderCount++] = collider;
        NoteShapes();
    }

    internal void Detach(Collider collider)
    {
        if (Array.IndexOf(_colliders, collider, 0, _colliderCount) is >= 0 and var index)
        {
            Array.Copy(_colliders, index + 1, _colliders, index, --_colliderCount - index);
            _colliders[_colliderCount] = null!;
            NoteShapes();
        }
    }

    /// <summary>Takes note of a change to a collider's outline or to whether it is a trigger.</summary>
    internal void NoteShapes()
    {
        (_thinnest, _carriesSolid) = (float.PositiveInfinity, false);
        foreach (var collider in Colliders)
        {
            if (collider is not TileShape)
            {
                _thinnest = MathF.Min(_thinnest, collider.Outline.HalfThickness);
                _carriesSolid |= !collider.IsTrigger;
            }
        }
    }

    /// <summary>Applies gravity and spin for one step, and returns how far the body wants to go.</summary>
    internal Vector2 Integrate(float step)
    {
        if (!IsKinematic)
        {
            Velocity += new Vector2(0, Gravity * GravityScale) * step;
        }

        if (AngularVelocity != 0)
        {
            Transform.Angle += AngularVelocity * step;
        }

        return Velocity * step;
    }

    /// <summary>Keeps only the part of the velocity that runs along a surface or away from it.</summary>
    internal void SlideAlong(Vector2 normal) => Velocity -= normal * MathF.Min(Vector2.Dot(Velocity, normal), 0);

    protected override void OnActivated() => PhysicsWorld.Current.Bodies.Add(this);

    // A pooled object must not start its next life with the motion of the last.
    protected override void OnDeactivated()
    {
        PhysicsWorld.Current.Bodies.Remove(this);
        (Velocity, AngularVelocity) = (Vector2.Zero, 0);
    }
}
