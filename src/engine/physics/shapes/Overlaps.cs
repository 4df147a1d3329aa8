namespace Velloran.Engine.Physics;

/// <summary>How two shapes lie: the way out for the first, and how far it has to go (negative when they are apart).</summary>
internal readonly record struct Penetration(Vector2 Normal, float Depth);

/// <summary>Geometry of shapes at rest.</summary>
internal static class Overlaps
{
    public static Penetration Measure(in Outline shape, in Outline obstacle)
    {
        if (shape.IsRound)
        {
            return OfCircle(shape, obstacle);
        }

        if (obstacle.IsRound)
        {
            var reversed = OfCircle(obstacle, shape);
            return reversed with { Normal = -reversed.Normal };
        }

        var least = new Penetration(Vector2.UnitY, float.MaxValue);
        foreach (var axis in (ReadOnlySpan<Vector2>)[obstacle.UpAxis, obstacle.Axis, shape.UpAxis, shape.Axis])
        {
            var apart = Vector2.Dot(shape.Center - obstacle.Center, axis);
            var depth = shape.ReachAlong(axis) + obstacle.ReachAlong(axis) - MathF.Abs(apart);
            if (depth < least.Depth)
            {
                least = new Penetration(axis * Maths.Sign(apart), depth);
            }
        }

        return least;
    }

    /// <summary>Where a shape meets an obstacle that it touches, given the obstacle's normal there.</summary>
    public static Vector2 MeetingPoint(in Outline shape, in Outline obstacle, Vector2 normal)
    {
        if (shape.IsRound || obstacle.IsRound)
        {
            return obstacle.Nearest(shape.Center) + normal * obstacle.Radius;
        }

        // The leading corner, or the middle of the leading face when it meets the obstacle flat.
        var facing = shape.ToLocal(-normal);
        var lead = new Vector2(Side(facing.X), Side(facing.Y)) * shape.Half;
        return obstacle.Nearest(shape.Center + shape.ToWorld(lead));

        static float Side(float facing) => MathF.Abs(facing) < Sweeps.Tolerance ? 0 : Maths.Sign(facing);
    }

    private static Penetration OfCircle(in Outline circle, in Outline obstacle)
    {
        var radius = circle.Radius + obstacle.Radius;
        var center = obstacle.ToLocal(circle.Center - obstacle.Center);
        var outside = center - Vector2.Clamp(center, -obstacle.Half, obstacle.Half);
        var distance = outside.Length();
        if (distance > 0)
        {
            return new Penetration(obstacle.ToWorld(outside / distance), radius - distance);
        }

        var toFaces = obstacle.Half - Vector2.Abs(center);
        return toFaces.X < toFaces.Y
            ? new Penetration(obstacle.Axis * Maths.Sign(center.X), radius + toFaces.X)
            : new Penetration(obstacle.UpAxis * Maths.Sign(center.Y), radius + toFaces.Y);
    }
}
