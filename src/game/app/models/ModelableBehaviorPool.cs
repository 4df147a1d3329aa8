namespace Velloran.Game.App;

/// <summary>Keeps one instance of each requested type, and hands it its model again on every fetch.</summary>
public class ModelableBehaviorPool<T>(string screenPath, Transform screenParent, IModelsContainer modelsContainer)
    : IModelableBehaviorPool<T>
    where T : Behaviour
{
    private readonly ComponentPool<T> _typePoolable = new(screenPath);
    private readonly Transform _screenParent = screenParent;

    public virtual async Task<T> Get(Type type)
    {
        var instance = await _typePoolable.Get(type, _screenParent);
        (instance as IModelDependenceable)?.TakeModelFrom(modelsContainer);
        return instance;
    }

    public virtual Task Free(T instance) => _typePoolable.Free(instance);
}
