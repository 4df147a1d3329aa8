namespace Velloran.Core;

/// <summary>Arithmetic on floats.</summary>
public static class FloatMath
{
    /// <summary>Unlike the standard clamp this accepts a minimum above the maximum.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>The bit pattern, except that both zeros hash alike, as do all not-a-numbers: they compare equal.</summary>
    internal static int Hash(float value) => value == 0 ? 0 : BitConverter.SingleToInt32Bits(float.IsNaN(value) ? float.NaN : value);
}
