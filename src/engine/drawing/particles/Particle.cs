namespace Velloran.Engine.Drawing;

/// <summary>One live particle, in the world or in its emitter's space.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;

    /// <summary>A random value from 0 to 1 that picks its colour and its way of wandering.</summary>
    public float Seed;
}
