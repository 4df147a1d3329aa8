namespace Velloran.Game.Battle;

/// <summary>A level whose enemies stand in it from the start.</summary>
public sealed class DefaultLevelModel(LevelDef levelDef, string levelName) : LevelModel(levelDef, levelName)
{
    public ICharacter? Boss { get; set; }
}
