/*
 * Provides integer vector arithmetic and unit steps in which up is positive Y, and reads pairs
 * from content.
 */
namespace Velloran.Engine;

/// <summary>A pair of integers, usually a cell of a grid.</summary>
public readonly record struct Int2(int X, int Y) : IContentValue<Int2>
{
    public static Int2 Up => new(0, 1);

    public static Int2 Down => new(0, -1);

    public static Int2 Left => new(-1, 0);

    public static Int2 Right => new(1, 0);

    public static Int2 operator +(Int2 a, Int2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Int2 operator -(Int2 a, Int2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Int2 operator *(Int2 a, int factor) => new(a.X * factor, a.Y * factor);

    /// <summary>
    /// A list of any other length than two is a content error.
    /// </summary>
    public static Int2 Read(ContentNode node) =>
        node.AsList() is [var x, var y] ? new Int2(x.AsInt(), y.AsInt()) : throw node.Error("expected [x, y]");

    /// <summary>
    /// Floats hold integers exactly only up to 16,777,216 in magnitude.
    /// </summary>
    public Vector2 ToVector2() => new(X, Y);
}
