namespace Velloran.Game.App;

/// <summary>Chooses among a level's layouts.</summary>
public static class LevelUtils
{
    public static int RandomizeLevel(LevelDef levelDef) =>
        levelDef.LevelNames.Count == 0 ? 0 : Dice.Range(0, levelDef.LevelNames.Count);
}
