namespace Velloran.Core;

/// <summary>Two floats. Zero equals minus zero, and not-a-number equals itself.</summary>
public record struct Vector2f(float X, float Y)
{
    public override readonly int GetHashCode() => FloatMath.Hash(X) ^ (FloatMath.Hash(Y) << 2);

    public override readonly string ToString() => $"({X:F1}, {Y:F1})";
}
