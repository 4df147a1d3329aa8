namespace Velloran.Playtest;

/// <summary>Every layout is closed, starts nothing in a wall or on the hero, and can be finished on the starting fuel.</summary>
public sealed class RoomsArePlayable : LintRule
{
    public override IEnumerable<string> Check(LoadedContent content) =>
        content.All<SceneObject>("Levels/").SelectMany(level => Check(level.Asset).Select(problem => $"{level.Path}: {problem}"));

    public static IEnumerable<string> Check(SceneObject level) => level.Get<LevelManager>() is { } manager && level.Get<IMobManager>() is not null
        ? RoomChecks.Problems(new RoomPlan(manager))
        : ["a level's root needs a LevelManager and a mob manager"];
}
