namespace Velloran.Core.Engine;

/// <summary>
/// The one instance of a plain class, made and initialised on first use by whichever thread comes first. It lasts as long
/// as the engine's run.
/// </summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    public static T Instance
    {
        get
        {
            var slot = RunState<Slot>.Current;
            if (!slot.IsInited)
            {
                InitInstance();
            }

            return slot.Instance!;
        }
    }

    /// <summary>When the constructor or <see cref="Init"/> throws, the next use starts afresh.</summary>
    public static void InitInstance()
    {
        var slot = RunState<Slot>.Current;
        using var hold = DdMonitor.Lock(slot);
        if (!slot.IsInited)
        {
            slot.Instance = new T();
            slot.Instance.Init();
            slot.IsInited = true;
        }
    }

    protected virtual void Init()
    {
    }

    protected virtual void DeInit()
    {
    }

    private sealed class Slot
    {
        public T? Instance;

        // Set last, so that a thread which sees it also sees the finished instance.
        public volatile bool IsInited;
    }
}
