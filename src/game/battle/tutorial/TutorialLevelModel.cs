namespace Velloran.Game.Battle;

/// <summary>A tutorial level, with the parts of the game that its steps reach for.</summary>
public sealed class TutorialLevelModel(LevelDef levelDef, string levelName, VnUiModule uiModule, CoreGameplay gameplay)
    : LevelModel(levelDef, levelName)
{
    public VnUiModule UiModule => uiModule;

    public CoreGameplay Gameplay => gameplay;

    public TutorialInfoContainer EventHandler => gameplay.TutorialInfoContainer;

    public TutorialMetaService TutorialMetaService => gameplay.MetaService.TutorialMetaService;
}
