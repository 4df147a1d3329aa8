namespace Velloran.Engine;

/// <summary>Converts between quaternions and degrees. Euler angles turn about z first, then x, then y.</summary>
public static class Rotations
{
    /// <summary>A turn about z.</summary>
    public static Quaternion FromAngle(float degrees)
    {
        var half = Maths.Direction(degrees / 2f);
        return new Quaternion(0f, 0f, half.Y, half.X);
    }

    public static Quaternion FromEuler(float x, float y, float z) => x == 0f && y == 0f
        ? FromAngle(z)
        : Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
        axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

    /// <summary>The turn about z, in 0 to 360.</summary>
    public static float ToAngle(Quaternion q) => Positive(MathF.Atan2(2f * (q.X * q.Y + q.W * q.Z), 1f - 2f * (q.X * q.X + q.Z * q.Z)));

    /// <summary>The three turns, each in 0 to 360.</summary>
    public static Vector3 ToEuler(Quaternion q) => new(
        Positive(MathF.Asin(Math.Clamp(2f * (q.W * q.X - q.Y * q.Z), -1f, 1f))),
        Positive(MathF.Atan2(2f * (q.X * q.Z + q.W * q.Y), 1f - 2f * (q.X * q.X + q.Y * q.Y))),
        ToAngle(q));

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    private static float Positive(float radians)
    {
        var degrees = radians * Maths.RadToDeg;
        return degrees < 0f ? (degrees + 360f) % 360f : degrees;
    }
}
