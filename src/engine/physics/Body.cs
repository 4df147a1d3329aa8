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

    public float Mass = 1;

    /// <summary>The share of its speed into a surface that the body gets back.</summary>
    public float Bounciness;

    /// <summary>The share of its speed along a surface that the body loses in a second of contact.</summary>
    public float Friction;

    private Vector2 _force;
    private Vector2? _destination;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    public Vector2 Position
    {
        get => Transform.Position.XY;
        set => Transform.Position = value.ToVector3(Transform.Position.Z);
    }

    internal List<Collider> Colliders { get; } = new(1);

    /// <summary>Travels to a point during the next step, meeting whatever is on the way.</summary>
    public void MoveTo(Vector2 position) => _destination = position;

    /// <summary>Pushes for the length of the next step.</summary>
    public void AddForce(Vector2 force) => _force += force;

    public void AddImpulse(Vector2 impulse) => Velocity += IsKinematic ? Vector2.Zero : impulse / Mass;

    internal void Attach(Collider collider) => Colliders.Add(collider);

    internal void Detach(Collider collider) => Colliders.Remove(collider);

    /// <summary>Applies forces and spin for one step, and returns how far the body wants to go.</summary>
    internal Vector2 Integrate(float step)
    {
        if (!IsKinematic)
        {
            Velocity += (_force / Mass + new Vector2(0, Gravity * GravityScale)) * step;
        }

        if (AngularVelocity != 0)
        {
            Transform.Angle += AngularVelocity * step;
        }

        var travel = _destination is { } destination ? destination - Position : Velocity * step;
        (_force, _destination) = (Vector2.Zero, null);
        return travel;
    }

    internal void Rebound(Vector2 normal, float step)
    {
        var approach = Vector2.Dot(Velocity, normal);
        if (approach < 0)
        {
            var along = Velocity - normal * approach;
            Velocity = along * Maths.Clamp01(1 - Friction * step) - normal * approach * Bounciness;
        }
    }

    protected override void OnActivated() => PhysicsWorld.Current.Bodies.Add(this);

    // A pooled object must not start its next life with the motion of the last.
    protected override void OnDeactivated()
    {
        PhysicsWorld.Current.Bodies.Remove(this);
        (Velocity, AngularVelocity, _force, _destination) = (Vector2.Zero, 0, Vector2.Zero, null);
    }
}
