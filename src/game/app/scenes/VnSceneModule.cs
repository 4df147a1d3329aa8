/*
 * Shows a new CoreScene at each EventStartBattle, with a model built from the modules given to
 * SetupDependencies.
 */
namespace Velloran.Game.App;

/// <summary>Creates the battle scene whenever a battle starts.</summary>
public sealed class VnSceneModule : SceneModule
{
    private VnSceneModuleDependencies _dependencies = null!;

    public void SetupDependencies(VnSceneModuleDependencies dependencies)
    {
        _dependencies = dependencies;
        // Calls GetModelsContainer, which reads _dependencies, so the field is set first;
        // ShowScene needs the pool made here.
        Initilize();
        dependencies.GameplayModule.EventStartBattle += () => ShowScene(typeof(CoreScene));
    }

    protected override IModelsContainer GetModelsContainer()
    {
        var models = new ModelsContainer();
        models.Add(new CoreSceneModel(_dependencies.GameplayModule, _dependencies.InputModule, _dependencies.UiModule));
        return models;
    }
}
