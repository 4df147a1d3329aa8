namespace Velloran.Game.App;

/// <summary>Spare copies of one template, kept inactive under a holder object.</summary>
public sealed class TemplatePool : IDisposable
{
    private readonly TemplatePoolConfig _config;
    private readonly Stack<SceneObject> _objects = new();
    private readonly HashSet<SceneObject> _lent = [];
    private readonly SceneObject _root;
    private bool _isDisposed;

    public TemplatePool(TemplatePoolConfig config, Transform? parent)
    {
        _config = config;
        _root = new SceneObject(config.Template.Name, parent);
    }

    /// <summary>A new copy is as active as the template. A reused one is inactive, for the caller to place and activate.</summary>
    public SceneObject Get(Transform? parent)
    {
        if (_objects.TryPop(out var instance))
        {
            instance.Transform.SetParent(parent, keepWorld: false);
        }
        else
        {
            instance = _config.Template.Instantiate(parent);
        }

        _lent.Add(instance);
        return instance;
    }

    /// <summary>Takes an instance back. Nothing checks it: one freed twice is handed out twice.</summary>
    public void Free(SceneObject instance)
    {
        _lent.Remove(instance);
        if (_isDisposed || _objects.Count > _config.MaxCount)
        {
            instance.Destroy();
            return;
        }

        instance.SetActive(false);
        _objects.Push(instance);
        instance.Transform.SetParent(_root.Transform, keepWorld: false);
    }

    /// <summary>Destroys every copy, stored or in use (a shot in flight), and from now on whatever is freed.</summary>
    public void Dispose()
    {
        _isDisposed = true;
        _objects.Clear();
        _root.Destroy();
        foreach (var instance in _lent)
        {
            instance.Destroy();
        }

        _lent.Clear();
    }
}
