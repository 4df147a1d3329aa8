/*
 * Hashes Z without its two lowest bits: Z from 0 to 3 hashes alike, though equality still differs.
 */
namespace Velloran.Core;

/// <summary>Three integers.</summary>
public record struct Vector3i(int X, int Y, int Z)
{
    public override readonly int GetHashCode() => X ^ (Y << 2) ^ (Z >> 2);

    public override readonly string ToString() => $"({X}, {Y}, {Z})";
}
