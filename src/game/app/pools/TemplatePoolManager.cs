namespace Velloran.Game.App;

/// <summary>A pool for each template asked for. Its owner disposes it when removed, or the pools would outlive the battle.</summary>
public sealed class TemplatePoolManager(PoolManagerConfig config) : IEffectPool, IDisposable
{
    private readonly PoolManagerConfig _config = config;
    private readonly Dictionary<SceneObject, TemplatePool> _pools = [];
    private bool _isDisposed;

    /// <inheritdoc cref="TemplatePool.Get"/>
    public SceneObject Get(SceneObject template, Transform? parent = null)
    {
        if (!_pools.TryGetValue(template, out var pool))
        {
            _pools[template] = pool = CreatePool(template);
        }

        return pool.Get(parent);
    }

    public void Free(SceneObject template, SceneObject instance)
    {
        if (!_pools.TryGetValue(template, out var pool))
        {
            throw new Exception("Pooled scene object free process has failed: " + instance.Name);
        }

        pool.Free(instance);
    }

    public void Dispose()
    {
        _isDisposed = true;
        foreach (var pool in _pools.Values)
        {
            pool.Dispose();
        }
    }

    private TemplatePool CreatePool(SceneObject template)
    {
        var poolConfig = _config.GetPoolConfig(template);
        if (poolConfig is null)
        {
            poolConfig = new TemplatePoolConfig { Template = template, MaxCount = _config.DefaultMaxCount };
            EngineLog.Warning("Can't find pool config for template " + template.Name);
        }

        var pool = new TemplatePool(poolConfig, parent: null);
        if (_isDisposed)
        {
            // A straggler spawned after the owner went must not leave a holder behind.
            pool.Dispose();
        }

        return pool;
    }
}
