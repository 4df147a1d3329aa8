namespace Velloran.Game.App;

/// <summary>The tutorial's levels in the order of play. Each is known by its first layout name.</summary>
public sealed class TutorialBalanceService(List<LevelDef> tutorialLevels)
{
    public List<LevelDef> TutorialLevels { get; } = tutorialLevels;

    public int Count => TutorialLevels.Count;

    public bool Contains(string levelName) => TutorialLevels.Exists(level => level.LevelNames[0] == levelName);

    public LevelDef Last() => TutorialLevels.Last();

    public LevelDef? FirstLevelName(Func<LevelDef, bool> predicate) => TutorialLevels.FirstOrDefault(predicate);
}
