namespace Velloran.Engine.Physics;

/// <summary>
/// A shape in world space: a turned box, or a circle when <see cref="Half"/> is zero, or a point when the radius is too.
/// <see cref="Axis"/> is the unit vector along the box's width.
/// </summary>
internal readonly record struct Outline(Vector2 Center, Vector2 Axis, Vector2 Half, float Radius)
{
    public bool IsRound => Half == Vector2.Zero;

    public Vector2 UpAxis => new(-Axis.Y, Axis.X);

    /// <summary>Half the size of the upright box around the shape.</summary>
    public Vector2 Extents => Vector2.Abs(Axis) * Half.X + Vector2.Abs(UpAxis) * Half.Y + new Vector2(Radius);

    /// <summary>Half the shape's width where it is thinnest.</summary>
    public float HalfThickness => MathF.Min(Half.X, Half.Y) + Radius;

    public static Outline Circle(Vector2 center, float radius) => new(center, Vector2.UnitX, Vector2.Zero, radius);

    public static Outline Box(Vector2 center, Vector2 axis, Vector2 size) => new(center, axis, Vector2.Abs(size) / 2, 0);

    public Outline Moved(Vector2 by) => this with { Center = Center + by };

    public Vector2 ToLocal(Vector2 direction) => new(Vector2.Dot(direction, Axis), Vector2.Dot(direction, UpAxis));

    public Vector2 ToWorld(Vector2 direction) => Axis * direction.X + UpAxis * direction.Y;

    /// <summary>Half the length of the box's shadow on a unit axis.</summary>
    public float ReachAlong(Vector2 axis) => Vector2.Dot(Vector2.Abs(ToLocal(axis)), Half);

    /// <summary>The point of the box that is nearest to a given one; a circle's centre.</summary>
    public Vector2 Nearest(Vector2 point) => Center + ToWorld(Vector2.Clamp(ToLocal(point - Center), -Half, Half));
}
