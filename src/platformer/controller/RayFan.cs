namespace Velloran.Platformer;

/// <summary>A row of parallel rays across one side of a box, which finds the nearest solid thing ahead of that side.</summary>
internal sealed class RayFan
{
    /// <summary>Keeps the outer rays off the box's corners, so that they never catch the floor or wall it slides along.</summary>
    private const float Inset = 0.01f;

    /// <summary>Less than a tile, so that no tile slips between two rays of a big figure.</summary>
    private const float WidestGap = 0.4f;

    private const float EscapeStride = 0.1f;

    private readonly List<Hit> _hits = [];

    /// <summary>
    /// Casts from a line through <paramref name="middle"/> that lies across the direction. A ray that starts inside
    /// something ignores it.
    /// </summary>
    public Obstacle Cast(Vector2 middle, float halfSpan, Vector2 direction, float length, int leastRays, LayerSet mask)
    {
        // A flyer looks for no one-way platforms, and with nothing to look for no ray need be cast.
        if (mask == LayerSet.None)
        {
            return Obstacle.None;
        }

        var reach = MathF.Max(0, halfSpan - Inset);
        var count = Math.Max(Math.Max(2, leastRays), Maths.CeilToInt(2 * reach / WidestGap) + 1);
        var across = new Vector2(MathF.Abs(direction.Y), MathF.Abs(direction.X)) * reach;
        var nearest = Obstacle.None;
        for (var i = 0; i < count; i++)
        {
            var origin = middle + across * (2f * i / (count - 1) - 1);
            var found = CastOne(origin, direction, length, mask);
            if (found.Distance < nearest.Distance)
            {
                nearest = found;
            }
        }

        return nearest;
    }

    private Obstacle CastOne(Vector2 origin, Vector2 direction, float length, LayerSet mask)
    {
        for (var skipped = 0f; skipped < length; skipped += EscapeStride)
        {
            var found = NearestSolid(origin + direction * skipped, direction, length - skipped, mask);
            if (found.Distance > 0)
            {
                return found with { Distance = found.Distance + skipped };
            }
        }

        return Obstacle.None;
    }

    private Obstacle NearestSolid(Vector2 origin, Vector2 direction, float length, LayerSet mask)
    {
        var first = Probe.Ray(origin, direction, length, mask);
        if (!first.IsHit)
        {
            return Obstacle.None;
        }

        if (!first.Collider!.IsTrigger)
        {
            return new Obstacle(first.Collider, first.Distance);
        }

        var nearest = Obstacle.None;
        _hits.Clear();
        Probe.RayAll(origin, direction, length, mask, _hits);
        foreach (var hit in _hits)
        {
            if (!hit.Collider!.IsTrigger && hit.Distance < nearest.Distance)
            {
                nearest = new Obstacle(hit.Collider, hit.Distance);
            }
        }

        return nearest;
    }
}

/// <summary>Something solid, and how far away it is.</summary>
internal readonly record struct Obstacle(Collider? Collider, float Distance)
{
    public static Obstacle None => new(null, float.PositiveInfinity);

    /// <summary>The same obstacle, measured from a point that much nearer to it.</summary>
    public Obstacle Nearer(float distance) => this with { Distance = Distance - distance };
}
