namespace Velloran.Game.App;

/// <summary>One instance for each component type, made from the template that bears the type's name.</summary>
public sealed class ComponentPool<T>(string path)
    where T : Component
{
    private readonly string _path = path;
    private readonly Dictionary<Type, SceneObject> _instances = [];

    /// <summary>A cached instance comes back as it was left: neither reset nor activated.</summary>
    public async Task<T> Get(Type type, Transform? parent)
    {
        if (_instances.TryGetValue(type, out var instance) && instance.IsAlive())
        {
            instance.Transform.SetParent(parent);
        }
        else
        {
            var template = await Singleton<ResourcesProvider>.Instance.LoadAssetAsync<SceneObject>(_path + type.Name)
                ?? throw new Exception("Resource loading failed. Path: " + _path + type.Name);
            instance = template.Instantiate(parent);
        }

        var component = instance.Get<T>() ?? throw new Exception($"Not found component {type.Name} on {instance.Name}");
        _instances[type] = instance;
        return component;
    }

    /// <summary>Forgets the instances of all types and destroys this component, though not its object.</summary>
    public Task Free(T instance)
    {
        _instances.Clear();
        instance.Destroy();
        return Task.CompletedTask;
    }
}
