namespace Velloran.Core.Engine;

/// <summary>A scene singleton that is created on request, and ticks only once its initialisation has ended.</summary>
public abstract class SingletonSceneObjectManual<T> : SingletonSceneObjectManualBase<T>
    where T : SingletonSceneObjectManual<T>
{
    public static async Task CreateInstanceAsync()
    {
        var instance = await CreateInstanceAsyncCore();
        await instance.InitAsync();
        TickableManager.Register(instance);
    }

    protected abstract Task InitAsync();
}

/// <summary>The same, for a singleton that is initialised with data.</summary>
public abstract class SingletonSceneObjectManual<TSingletone, TInitData> : SingletonSceneObjectManualBase<TSingletone>
    where TSingletone : SingletonSceneObjectManual<TSingletone, TInitData>
{
    public static async Task CreateInstanceAsync(TInitData data)
    {
        var instance = await CreateInstanceAsyncCore();
        await instance.InitAsync(data);
        TickableManager.Register(instance);
    }

    protected abstract Task InitAsync(TInitData data);
}
