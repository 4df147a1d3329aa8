/*
 * Answers a query in two stages: the collider index gathers candidates near the whole travel, then
 * each candidate's own Cast decides whether and where it is met. First keeps the least hit in one
 * pass and All sorts every hit, both by one order, so First returns what would head All's list.
 * The scratch lists belong to the current world and are refilled by later queries, so no query may
 * start while another still reads them.
 */
namespace Velloran.Engine.Physics;

/// <summary>One query: a shape, and the line it is moved along. With no length it asks what the shape overlaps.</summary>
internal readonly struct Sweep
{
    /// <summary>What an endless length or radius is cut to: far beyond any room, yet still safe to calculate with.</summary>
    private const float Farthest = 10_000;

    /// <summary>
    /// Hits that tie, as two at distance 0 do, go by serial, so the collider activated earlier
    /// comes first.
    /// </summary>
    private static readonly Comparison<Hit> NearestFirst = static (a, b) =>
        a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Collider.Serial.CompareTo(b.Collider.Serial);

    private readonly Outline _shape;
    private readonly Vector2 _direction;
    private readonly float _distance;

    public Sweep(in Outline shape, Vector2 direction, float distance)
    {
        _shape = shape with { Radius = MathF.Min(shape.Radius, Farthest) };
        _direction = distance > 0 ? direction.Normalized : Vector2.Zero;
        // Reads the normalized direction, so it must come after it. A negative distance or a zero
        // direction ends as an overlap test; an infinite distance becomes 10,000, as infinity
        // times a zero component would be NaN in Candidates.
        _distance = _direction == Vector2.Zero ? 0 : MathF.Min(distance, Farthest);
    }

    public Hit First(LayerSet layers)
    {
        Hit nearest = default;
        foreach (var collider in Candidates(layers))
        {
            if (TryHit(collider, out var hit) && (!nearest.IsHit || NearestFirst(hit, nearest) < 0))
            {
                nearest = hit;
            }
        }

        return nearest;
    }

    public int All(LayerSet layers, List<Hit> results)
    {
        results.Clear();
        foreach (var collider in Candidates(layers))
        {
            if (TryHit(collider, out var hit))
            {
                results.Add(hit);
            }
        }

        results.Sort(NearestFirst);
        return results.Count;
    }

    public int All(LayerSet layers, List<Collider> results)
    {
        var hits = PhysicsWorld.Current.ScratchHits;
        All(layers, hits);
        results.Clear();
        foreach (var hit in hits)
        {
            results.Add(hit.Collider);
        }

        return results.Count;
    }

    private ColliderList Candidates(LayerSet layers)
    {
        var world = PhysicsWorld.Current;
        world.Index.Gather(_shape, _direction * _distance, layers, world.ScratchColliders);
        return world.ScratchColliders;
    }

    private bool TryHit(Collider collider, out Hit hit)
    {
        if (!collider.Cast(_shape, _direction, _distance, out var impact))
        {
            hit = default;
            return false;
        }

        hit = new Hit
        {
            Collider = collider,
            Point = impact.Point,
            Normal = impact.Normal,
            Distance = impact.Distance,
        };
        return true;
    }
}
