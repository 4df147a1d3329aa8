namespace Velloran.Engine.Physics;

/// <summary>Where a moving shape meets another: after how far, at which point, and the other's normal there.</summary>
internal readonly record struct Impact(float Distance, Vector2 Point, Vector2 Normal);

/// <summary>Geometry of a shape that moves in a straight line past one at rest.</summary>
internal static class Sweeps
{
    /// <summary>World units forgiven to rounding, so that a ray aimed at a corner hits it and a box slides along a floor.</summary>
    public const float Tolerance = 1e-4f;

    /// <summary>A shape that starts inside the obstacle meets it at distance 0. The direction is a unit vector or zero.</summary>
    public static bool Cast(in Outline shape, Vector2 direction, float distance, in Outline obstacle, out Impact impact)
    {
        var start = Overlaps.Measure(shape, obstacle);
        if (start.Depth > (distance > 0 ? Tolerance : -Tolerance))
        {
            var isRay = shape.IsRound && shape.Radius == 0;
            impact = isRay
                ? new Impact(0, shape.Center, -direction)
                : new Impact(0, Overlaps.MeetingPoint(shape, obstacle, start.Normal), start.Normal);
            return true;
        }

        impact = default;
        if (distance <= 0 || !Approach(shape, direction, obstacle, out var travelled, out var normal)
            || travelled > distance + Tolerance)
        {
            return false;
        }

        travelled = Math.Clamp(travelled, 0, distance);
        impact = new Impact(travelled, Overlaps.MeetingPoint(shape.Moved(direction * travelled), obstacle, normal), normal);
        return true;
    }

    private static bool Approach(in Outline shape, Vector2 direction, in Outline obstacle, out float distance, out Vector2 normal)
    {
        if (shape.IsRound)
        {
            return CastCircle(shape, direction, obstacle, out distance, out normal);
        }

        if (obstacle.IsRound)
        {
            var meets = CastCircle(obstacle, -direction, shape, out distance, out normal);
            normal = -normal;
            return meets;
        }

        var passage = new Passage();
        foreach (var axis in (ReadOnlySpan<Vector2>)[obstacle.UpAxis, obstacle.Axis, shape.UpAxis, shape.Axis])
        {
            var reach = shape.ReachAlong(axis) + obstacle.ReachAlong(axis);
            passage.Narrow(axis, shape.Center - obstacle.Center, direction, reach, slack: -Tolerance);
        }

        (distance, normal) = (passage.Enter, passage.Normal);
        return passage.IsAhead;
    }

    // The circle's centre is cast as a ray against the obstacle grown by the circle's radius, which rounds its corners.
    private static bool CastCircle(in Outline circle, Vector2 direction, in Outline obstacle, out float distance, out Vector2 normal)
    {
        var radius = circle.Radius + obstacle.Radius;
        var offset = circle.Center - obstacle.Center;
        var slack = radius > 0 ? -Tolerance : Tolerance;
        var passage = new Passage();
        passage.Narrow(obstacle.UpAxis, offset, direction, obstacle.Half.Y + radius, slack);
        passage.Narrow(obstacle.Axis, offset, direction, obstacle.Half.X + radius, slack);
        (distance, normal) = (passage.Enter, passage.Normal);
        if (!passage.IsAhead || radius == 0)
        {
            return passage.IsAhead;
        }

        var entry = circle.Center + direction * MathF.Max(distance, 0);
        var beyondFaces = Vector2.Abs(obstacle.ToLocal(entry - obstacle.Center)) - obstacle.Half;
        if (beyondFaces.X < 0 || beyondFaces.Y < 0)
        {
            return true;
        }

        var toCorner = obstacle.Nearest(entry) - circle.Center;
        var along = Vector2.Dot(toCorner, direction);
        var halfChordSquared = radius * radius - (toCorner - direction * along).LengthSquared();
        if (along <= 0 || halfChordSquared < 0)
        {
            return false;
        }

        distance = along - MathF.Sqrt(halfChordSquared);
        normal = (direction * distance - toCorner).Normalized;
        return true;
    }

    /// <summary>The stretch of a line that lies inside every band it has been narrowed to.</summary>
    private struct Passage()
    {
        private const float Parallel = 1e-6f;

        private float _exit = float.MaxValue;

        public float Enter { get; private set; } = float.MinValue;

        public Vector2 Normal { get; private set; }

        public readonly bool IsAhead => Enter <= _exit + Tolerance && _exit > 2 * Tolerance;

        /// <summary>The slack widens the band for a line that runs along it, and so decides whether grazing counts.</summary>
        public void Narrow(Vector2 axis, Vector2 origin, Vector2 direction, float halfWidth, float slack)
        {
            var position = Vector2.Dot(origin, axis);
            var speed = Vector2.Dot(direction, axis);
            if (MathF.Abs(speed) < Parallel)
            {
                _exit = MathF.Abs(position) > halfWidth + slack ? float.MinValue : _exit;
                return;
            }

            var side = -Maths.Sign(speed);
            var enter = (side * halfWidth - position) / speed;
            if (enter > Enter)
            {
                (Enter, Normal) = (enter, axis * side);
            }

            // A shape that rests on a face and moves away from it has already left, however slowly it leaves.
            var isLeaving = -side * position >= halfWidth - Tolerance;
            _exit = isLeaving ? float.MinValue : MathF.Min(_exit, (-side * halfWidth - position) / speed);
        }
    }
}
