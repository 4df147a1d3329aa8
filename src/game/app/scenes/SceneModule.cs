namespace Velloran.Game.App;

/// <summary>Creates scenes from their templates. It tracks none of them: a scene removes itself.</summary>
public abstract class SceneModule : Behaviour
{
    [Editable] private SceneModuleSettings _settings = null!;
    [Editable] private Transform _scenesParent = null!;

    private ModelableBehaviorPool<SceneBehaviour> _scenePool = null!;

    public void Initilize() => _scenePool = new(_settings.ScenesPath, _scenesParent, GetModelsContainer());

    public async void ShowScene(Type type) => await _scenePool.Get(type);

    public async void HideScene(SceneBehaviour scene) => await _scenePool.Free(scene);

    protected abstract IModelsContainer GetModelsContainer();
}
