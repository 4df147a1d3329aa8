namespace Velloran.Playtest;

/// <summary>
/// Each figure has what its class, actions and decisions say that they need, without which it throws, falls or never stops;
/// enemy shells cannot jump over their target, and the flyers' path finding has room to work.
/// </summary>
public sealed class EnemiesAreEquipped : LintRule
{
    /// <summary>The farthest that a shell may fly in one physics step without jumping over its target.</summary>
    private const float LongestShellStep = 0.4f;

    public override IEnumerable<string> Check(LoadedContent content) =>
        (from found in content.Components<Character>()
         where !found.Path.StartsWith("Levels/", StringComparison.Ordinal)
         from need in TemplateNeeds.Unmet(found.Component.SceneObject)
         select $"{found.Path}: {need}").Concat(Shots(content)).Concat(PathFinders(content));

    private static IEnumerable<string> Shots(LoadedContent content)
    {
        foreach (var (path, shot) in content.Components<Projectile>("Enemies/"))
        {
            // A shot's speed is multiplied by the step's length once to give its velocity.
            if (shot.Get<TargetPointBasedBomb>() is not null && shot.Speed * Time.Step * Time.Step >= LongestShellStep)
            {
                yield return $"{path}: is so fast that it would jump over its target";
            }
        }
    }

    private static IEnumerable<string> PathFinders(LoadedContent content) =>
        from found in content.Components<Behaviour>("Levels/")
        where found.Component is CoreMobManager or WaveCoreMobManager
        let config = LoadedContent.Field<PathfindingConfig?>(found.Component, "_pathfindingConfig")
        where config is { FrameTilemap: not null } and ({ MaxActiveRequests: < 1 } or { Tilemaps: [] })
        select $"{found.Path}: path finding needs an obstacle layer, and a MaxActiveRequests of at least 1";
}
