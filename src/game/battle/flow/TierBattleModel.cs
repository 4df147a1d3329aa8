namespace Velloran.Game.Battle;

/// <summary>A battle's place in its tier: the level being played and the layout chosen for it.</summary>
public sealed class TierBattleModel(TierBalanceModel balanceModel)
{
    private int _currentLevel;
    private int _concreteLevelIndex;

    public string Id => balanceModel.Id;

    public int TierNumber => balanceModel.TierNumber;

    public bool DebugTier => balanceModel.DebugTier;

    /// <summary>The number of completed levels, which is also the index of the current one.</summary>
    public int TierPass => _currentLevel;

    public int LayoutIndex => _concreteLevelIndex;

    public bool IsTierComplete => _currentLevel >= balanceModel.Levels.Count;

    public (LevelDef Def, string Name) GetCurrentLevel()
    {
        var def = balanceModel.Levels[_currentLevel];
        return (def, def.LevelNames[_concreteLevelIndex]);
    }

    public void LevelComplete()
    {
        _currentLevel++;
        if (!IsTierComplete)
        {
            _concreteLevelIndex = LevelUtils.RandomizeLevel(balanceModel.Levels[_currentLevel]);
        }
    }

    public void SetCurrentLevel(int level, int concreteLevelIndex)
    {
        _currentLevel = level;
        _concreteLevelIndex = concreteLevelIndex;
    }

    public void Reset() => SetCurrentLevel(0, 0);
}
