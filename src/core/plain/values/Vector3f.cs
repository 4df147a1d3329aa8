namespace Velloran.Core;

/// <summary>Three floats. Zero equals minus zero, and not-a-number equals itself.</summary>
public record struct Vector3f(float X, float Y, float Z)
{
    public override readonly int GetHashCode() => FloatMath.Hash(X) ^ (FloatMath.Hash(Y) << 2) ^ (FloatMath.Hash(Z) >> 2);

    public override readonly string ToString() => $"({X:F1}, {Y:F1}, {Z:F1})";
}
