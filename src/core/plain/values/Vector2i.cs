/*
 * Compares integer pairs by value and hashes them by order: (1, 2) gives 9, (2, 1) gives 6.
 */
namespace Velloran.Core;

/// <summary>Two integers.</summary>
public record struct Vector2i(int X, int Y)
{
    public override readonly int GetHashCode() => X ^ (Y << 2);

    public override readonly string ToString() => $"({X}, {Y})";
}
