namespace Velloran.Core.Engine;

/// <summary>Lets any object take part in the engine's three loops. It exists only once something that ticks has registered.</summary>
public sealed class TickableManager : SingletonSceneObject<TickableManager>
{
    private readonly TickList<IFixedTickable> m_fixedTickable = new(tickable => tickable.FixedTick());
    private readonly TickList<ILateTickable> m_lateTickable = new(tickable => tickable.LateTick());
    private readonly TickList<ITickable> m_tickable = new(tickable => tickable.Tick());

    /// <summary>The switch of all three passes. Turning it off also ends the pass that is running.</summary>
    public static new bool Enabled { get; set; } = true;

    public static void Register(object tickable)
    {
        if (tickable is IFixedTickable or ILateTickable or ITickable)
        {
            var manager = Instance;
            manager.m_fixedTickable.Add(tickable);
            manager.m_lateTickable.Add(tickable);
            manager.m_tickable.Add(tickable);
        }
    }

    public static void Deregister(object tickable)
    {
        if (TryInstance is { } manager)
        {
            manager.m_fixedTickable.Remove(tickable);
            manager.m_lateTickable.Remove(tickable);
            manager.m_tickable.Remove(tickable);
        }
    }

    protected override void OnFrame() => m_tickable.RunPass();

    protected override void OnLateFrame() => m_lateTickable.RunPass();

    protected override void OnPhysicsStep() => m_fixedTickable.RunPass();

    /// <summary>The objects of one loop. It may change during its pass without one being skipped or ticked twice.</summary>
    private sealed class TickList<T>(Action<T> tick)
    {
        private readonly QKList<T> _items = [];
        private int _loopIndex = -1;

        public void Add(object candidate)
        {
            if (candidate is T item)
            {
                _items.Add(item);
            }
        }

        public void Remove(object candidate)
        {
            if (candidate is T item && _items.IndexOf(item) is var index and >= 0)
            {
                _loopIndex -= _loopIndex >= index ? 1 : 0;
                _items.RemoveAt(index);
            }
        }

        public void RunPass()
        {
            for (_loopIndex = 0; Enabled && _loopIndex < _items.Count; _loopIndex++)
            {
                tick(_items[_loopIndex]);
            }
        }
    }
}
