namespace Velloran.Game.Enemies;

/// <summary>
/// Set on a level, keeps the points that its wanderers fly to, and the walls that its crawlers climb, below a height, such as
/// below the rows that the top bar covers while the hero fights on the floor. In a level without one they roam all its bounds.
/// </summary>
public sealed class WanderArea : Behaviour
{
    /// <summary>The highest that a wanderer's point may lie or a crawler climb, in the level's units.</summary>
    public float Top;

    /// <summary>The part of a level's bounds that its wanderers and crawlers roam.</summary>
    public static Bounds Of(SceneObject level, Bounds bounds) =>
        level.Get<WanderArea>() is { } area
            ? Bounds.FromMinMax(bounds.Min, bounds.Max with { Y = Math.Min(area.Top, bounds.Max.Y) })
            : bounds;
}
