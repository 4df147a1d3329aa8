namespace Velloran.Engine;

/// <summary>Scalar and angle arithmetic. Angles are in degrees, counter-clockwise; interpolation clamps its factor.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Like <see cref="Math.Clamp(float, float, float)"/>, but crossed bounds are not an error.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>-1 for a negative value, otherwise +1.</summary>
    public static float Sign(float value) => value < 0f ? -1f : 1f;

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + Sign(to - from) * maxStep;

    /// <summary>Wraps a value into 0 to <paramref name="length"/>, negative values too.</summary>
    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    /// <summary>The shortest turn from one angle to another, in -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    /// <summary>One step of a critically damped spring that covers most of the way in about twice <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float delta)
    {
        var frequency = 2f / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-frequency * delta);
        var gap = current - target;
        var drift = (velocity + frequency * gap) * delta;
        velocity = (velocity - frequency * drift) * decay;
        var next = target + (gap + drift) * decay;

        // A step that would carry past the target stops on it instead.
        if (target - current > 0 == next > target)
        {
            velocity = 0;
            return target;
        }

        return next;
    }

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float delta) => new(
        SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, delta),
        SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, delta),
        SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, delta));

    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));

    /// <summary>The nearest integer; halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    /// <summary>The unit vector at an angle from +x.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180f);
        return new Vector2(cos, sin);
    }

    /// <summary>The turn from one direction to another, in -180 to 180; 0 when either is zero.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) => from == Vector2.Zero || to == Vector2.Zero
        ? 0f
        : MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * RadToDeg;
}
