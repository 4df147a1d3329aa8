namespace Velloran.Engine.Physics;

/// <summary>What a ray or a cast shape met. A miss is the default value: no collider, and the point (0, 0).</summary>
public readonly record struct Hit
{
    /// <summary>Null for a miss: ask <see cref="IsHit"/> first.</summary>
    public Collider Collider { get; init; }

    public Vector2 Point { get; init; }

    public Vector2 Normal { get; init; }

    public float Distance { get; init; }

    public bool IsHit => Collider is not null;
}
