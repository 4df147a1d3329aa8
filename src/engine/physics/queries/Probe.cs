namespace Velloran.Engine.Physics;

/// <summary>
/// Asks what lies along a line or at a place. Triggers count, a collider that the query starts in is hit at distance 0, and
/// lists are refilled nearest first, then in order of activation; the list forms return their count.
/// </summary>
public static class Probe
{
    public static Hit Ray(Vector2 origin, Vector2 direction, float distance, LayerSet mask) =>
        Circle(origin, 0, direction, distance, mask);

    public static int RayAll(Vector2 origin, Vector2 direction, float distance, LayerSet mask, List<Hit> results) =>
        CircleAll(origin, 0, direction, distance, mask, results);

    public static Hit Circle(Vector2 origin, float radius, Vector2 direction, float distance, LayerSet mask) =>
        new Sweep(Outline.Circle(origin, radius), direction, distance).First(mask);

    public static int CircleAll(Vector2 origin, float radius, Vector2 direction, float distance, LayerSet mask, List<Hit> results) =>
        new Sweep(Outline.Circle(origin, radius), direction, distance).All(mask, results);

    public static Hit Box(Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance, LayerSet mask) =>
        new Sweep(Outline.Box(origin, Maths.Direction(angle), size), direction, distance).First(mask);

    public static Collider? OverlapCircle(Vector2 center, float radius, LayerSet mask) =>
        Circle(center, radius, Vector2.Zero, 0, mask).Collider;

    public static int OverlapCircleAll(Vector2 center, float radius, LayerSet mask, List<Collider> results) =>
        new Sweep(Outline.Circle(center, radius), Vector2.Zero, 0).All(mask, results);

    /// <summary>Colliders that overlap an upright box.</summary>
    public static int OverlapBoxAll(Vector2 center, Vector2 size, LayerSet mask, List<Collider> results) =>
        new Sweep(Outline.Box(center, Maths.Direction(0), size), Vector2.Zero, 0).All(mask, results);
}
