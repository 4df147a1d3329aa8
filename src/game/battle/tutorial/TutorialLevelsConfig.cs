namespace Velloran.Game.Battle;

/// <summary>The tutorial's levels in order. They come before any tier's, until each has been passed.</summary>
public sealed class TutorialLevelsConfig : ConfigAsset
{
    public List<LevelDef> Levels = [];
}
