namespace Velloran.Game.App;

/// <summary>The game's UI module: it makes every screen's model, and follows the gameplay with the lobby or the HUD.</summary>
public sealed class VnUiModule : UiModule
{
    /// <summary>
    /// A still picture over everything from the start of a battle until its HUD is up. The first level takes a few long frames
    /// to build, which would otherwise freeze the lobby under the player's finger.
    /// </summary>
    [Editable] private SceneObject? _battleCover;

    private VnUiModuleDependencies _dependencies = null!;

    public void SetupDependencies(VnUiModuleDependencies dependencies)
    {
        _dependencies = dependencies;
        Initilaze();

        var gameplay = dependencies.GameplayModule;
        gameplay.EventStartBattle += () =>
        {
            _battleCover?.SetActive(true);
            Display.ShowThisPictureAtOnce();
        };
        gameplay.EventShowBattleUi += ShowHud;
        gameplay.EventBattleEnd += () =>
        {
            _battleCover?.SetActive(false);
            CleatAllLayer();
        };
        gameplay.EventMetaEntry += () => Show(typeof(MetaScreenContainer), UiLayers.FullScreen).Forget();
        gameplay.EventShowScreen += (type, layer, info) => Show(type, layer, info).Forget();
    }

    protected override IModelsContainer GetModelsContainer()
    {
        var (gameplay, _, input, balance, meta, battle, ads, sound, analytics) = _dependencies;
        var activity = _dependencies.UiActivity;

        var models = new ModelsContainer();
        models.Add(new CoreScreenModel(input, UiCamera, gameplay));
        models.Add(new AbilitiesSelectScreenModel(gameplay));
        models.Add(new ExitScreenModel(gameplay, battle));
        models.Add(new PauseScreenModel(gameplay, sound));
        models.Add(new MetaScreenContainerModel(gameplay, balance, meta, analytics, battle, activity));
        models.Add(new PlayerStatsScreenModel(gameplay, meta, activity));
        models.Add(new ReviveScreenModel(gameplay, ads));
        models.Add(new ContinueGameScreenModel(gameplay, meta, battle, activity));
        models.Add(new GameOverScreenModel(gameplay, ads));
        return models;
    }

    private async void ShowHud()
    {
        // The lobby takes presses until the first level has loaded, and may have opened a pop-up meanwhile.
        CleatLayer(UiLayers.PopUp);
        await Show(typeof(CoreScreen), UiLayers.FullScreen);
        _battleCover?.SetActive(false);
    }
}
