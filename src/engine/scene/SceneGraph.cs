namespace Velloran.Engine;

/// <summary>Holds the scene's roots, and what is waiting to be destroyed.</summary>
internal sealed class SceneGraph
{
    private readonly Queue<ISceneMember> _doomed = new();
    private readonly PriorityQueue<ISceneMember, double> _doomedLater = new();
    private int _lastId;

    public static SceneGraph Current => RunState<SceneGraph>.Current;

    public LiveList<SceneObject> Roots { get; } = new();

    public int NextId() => ++_lastId;

    public void UpdateRoot(SceneObject sceneObject)
    {
        if (sceneObject is { IsInScene: true, Transform.Parent: null })
        {
            Roots.Add(sceneObject);
        }
        else
        {
            Roots.Remove(sceneObject);
        }
    }

    public void Doom(ISceneMember member) => _doomed.Enqueue(member);

    public void Doom(ISceneMember member, float seconds) => _doomedLater.Enqueue(member, Time.State.Now + seconds);

    public void DestroyDoomed()
    {
        while (_doomedLater.TryPeek(out _, out var due) && due <= Time.State.Now)
        {
            Doom(_doomedLater.Dequeue());
        }

        while (_doomed.TryDequeue(out var member))
        {
            member.DestroyNow();
        }
    }

    /// <summary>Calls every behaviour on an active object.</summary>
    public void Broadcast(Callback callback)
    {
        foreach (var behaviour in Scene.FindAll<Behaviour>())
        {
            if (behaviour.SceneObject.IsActive && !behaviour.IsDestroyed)
            {
                behaviour.Call(callback);
            }
        }
    }

    /// <summary>Newest first, so that the objects which the others were made from and rely on go last.</summary>
    public void DestroyAll()
    {
        foreach (var root in Scene.Roots.Reverse())
        {
            root.DestroyNow();
        }
    }
}
