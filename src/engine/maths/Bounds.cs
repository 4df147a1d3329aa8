/*
 * Stores a box as centre and full size and derives its corners from them. Transformed moves the
 * centre and adds up the absolute reach of each scaled matrix axis, so a rotated box grows to stay
 * axis-aligned.
 */
namespace Velloran.Engine;

/// <summary>An axis-aligned box in three dimensions.</summary>
public readonly record struct Bounds([property: Editable] Vector3 Center, [property: Editable] Vector3 Size)
{
    public Vector3 Extents => Size / 2f;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2f, max - min);

    /// <summary>
    /// Points on the faces count as inside; a negative size on any axis contains nothing.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Min, point) && Vector3.LessThanOrEqualAll(point, Max);

    /// <summary>
    /// Boxes that only touch intersect too.
    /// </summary>
    public bool Intersects(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Including(Bounds other) => FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box that holds this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        Vector3.Abs(matrix.X.AsVector3() * Size.X) + Vector3.Abs(matrix.Y.AsVector3() * Size.Y)
            + Vector3.Abs(matrix.Z.AsVector3() * Size.Z));
}
