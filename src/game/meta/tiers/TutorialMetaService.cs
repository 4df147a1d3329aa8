namespace Velloran.Game.Meta;

/// <summary>Which tutorial levels are passed, and which comes next.</summary>
public sealed class TutorialMetaService(TutorialMetaState state, TutorialBalanceService balanceService, Action saveAll)
{
    public bool IsTutorialPassed => state.LevelPassed.Count == balanceService.Count;

    public bool IsTutorialLevel(string levelName) => balanceService.Contains(levelName);

    public bool IsLastLevel(int levelIndex) => levelIndex == balanceService.Last().LevenIndex;

    public LevelDef? GetLastNotPassedLevel() =>
        balanceService.FirstLevelName(level => !state.LevelPassed.Contains(level.LevelNames[0]));

    /// <summary>Call it once for a level: the tutorial counts as passed by the number of entries.</summary>
    public void SetLevelPassed(string levelName)
    {
        if (!IsTutorialLevel(levelName))
        {
            throw new Exception("This tutorial level is not exists in balance.");
        }

        state.LevelPassed.Add(levelName);
        saveAll();
    }
}
