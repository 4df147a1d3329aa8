namespace Velloran.Engine;

/// <summary>A seeded stream of random numbers (SplitMix64), the same on every platform.</summary>
public sealed class RandomSource(long seed)
{
    private const int FloatBits = 24;

    private ulong _state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> (64 - FloatBits)) / (float)((1 << FloatBits) - 1);

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; equal bounds give that value.</summary>
    public int Range(int min, int max)
    {
        var width = (long)max - min;
        return width == 0 ? min : (int)(min + Math.Sign(width) * (long)(Next() % (ulong)Math.Abs(width)));
    }

    /// <summary>Between the bounds, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A point of the unit disc.</summary>
    public Vector2 InCircle() => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    private ulong Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
