namespace Velloran.Playtest;

/// <summary>Something that hurts: a box that is swept along <paramref name="Span"/> (for a beam) and may be moving.</summary>
internal readonly record struct Threat(Vector2 Center, Vector2 Extents, Vector2 Velocity = default, Vector2 Span = default)
{
    /// <summary>Seconds until it is there, as a shot's rebound is once it has met the wall.</summary>
    public float Begins { get; init; }

    /// <summary>Seconds until it is gone, as a shot is at a wall.</summary>
    public float Lasts { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds for which its course can be trusted. A body turns, where a shot flies on.</summary>
    public float Travels { get; init; } = float.PositiveInfinity;

    /// <summary>The berth that the bot likes to give it.</summary>
    public float Berth { get; init; } = 0.3f;

    /// <summary>A beam that moves across the room, which no side-step escapes.</summary>
    public bool Sweeps { get; init; }

    /// <summary>The clearance from a box after some seconds; negative when they overlap.</summary>
    public float GapTo(Vector2 center, Vector2 extents, float seconds)
    {
        var offset = center - Center - Velocity * MathF.Min(seconds, Travels);
        if (Span != Vector2.Zero)
        {
            offset -= Span * Maths.Clamp01(Vector2.Dot(offset, Span) / Span.LengthSquared());
        }

        var gap = Vector2.Abs(offset) - Extents - extents;
        return MathF.Max(gap.X, gap.Y);
    }
}
