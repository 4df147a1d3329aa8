namespace Velloran.Engine.Physics;

/// <summary>Debris: it falls, can be blown away, and collides with nothing.</summary>
public sealed class Body3D : Behaviour
{
    public float Mass = 1;

    public float GravityScale = 1;

    private Vector3 _force;

    public Vector3 Velocity { get; set; }

    /// <summary>
    /// Pushes away from a centre for the next step, fading to nothing at the radius (0 never fades). The lift moves the
    /// centre down for the push's direction only, which throws things upwards.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 center, float radius, float lift = 0)
    {
        var away = Transform.Position - center;
        var strength = radius > 0 ? Maths.Clamp01(1 - away.Length() / radius) : 1;
        _force += (away + Vector3.UnitY * lift).Normalized * force * strength;
    }

    protected override void OnPhysicsStep()
    {
        Velocity += (_force / Mass + Vector3.UnitY * Body.Gravity * GravityScale) * Time.Step;
        _force = Vector3.Zero;
        Transform.Position += Velocity * Time.Step;
    }
}
