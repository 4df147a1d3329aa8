/*
 * Describes a rectangle by corner and size, with tests that treat it as half-open: the left and
 * lower edges belong to it, the right and upper ones do not.
 */
namespace Velloran.Engine;

/// <summary>An axis-aligned rectangle, given by its lower left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height) : IContentValue<Rect>
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2f;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - size / 2f, size);

    public static Rect Read(ContentNode node) =>
        node.AsNumbers() is [var x, var y, var width, var height]
            ? new Rect(x, y, width, height)
            : throw node.Error("expected [x, y, width, height]");

    /// <summary>
    /// Of two rectangles side by side, a point on their shared edge is therefore in just one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    /// <summary>
    /// Strict comparisons, so rectangles that only share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    /// <summary>What both cover; it has no area when they are apart.</summary>
    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Raising the upper corner to min keeps the size from going negative: X spans 0 to 2 and 5
        // to 6 give X 5, width 0.
        return FromMinMax(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
