namespace Velloran.Game.Battle;

/// <summary>The level being played: its balance row and the name of the layout that was loaded.</summary>
public abstract class LevelModel(LevelDef levelDef, string levelName)
{
    public LevelDef LevelDef => levelDef;

    public string LevelName => levelName;

    /// <summary>The layout's place among the row's names, or -1.</summary>
    public int GetLevelIndex() => levelDef.LevelNames.IndexOf(levelName);
}
