namespace Velloran.Platformer;

/// <summary>The kit's own geometry.</summary>
public static class BnMaths
{
    /// <summary>The unit vector at the sum of both angles, in degrees clockwise from straight up.</summary>
    public static Vector3 DirectionFromAngle2D(float angle, float additionalAngle)
    {
        var (sin, cos) = MathF.SinCos((angle + additionalAngle) * Maths.DegToRad);
        return new Vector3(sin, cos, 0);
    }
}
