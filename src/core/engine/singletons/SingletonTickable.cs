/*
 * Creates the instance when Instance is first read, and keeps it in the run's slot until
 * FreeInstance. Reading TryInstance never creates one. Creation registers for ticks, calls Init
 * and then raises EventOnPostInit; freeing starts with EventOnPreDeInit and ends by emptying the
 * slot.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velloran.Core.Engine;

/// <summary>A plain singleton that is made on first use and ticked for as long as it is installed.</summary>
public abstract class SingletonTickable<T>
    where T : SingletonTickable<T>, new()
{
    public static event Action<T>? EventOnPostInit;

    public static event Action<T>? EventOnPreDeInit;

    /// <summary>Writing null frees the instance.</summary>
    [AllowNull]
    public static T Instance
    {
        get => TryInstance ?? Create();
        set
        {
            if (value is null)
            {
                FreeInstance();
            }
            else
            {
                Assertions.Assert.Throw("Use SingletonManual for this purpose");
            }
        }
    }

    public static T? TryInstance
    {
        get => RunState<InstanceSlot<SingletonTickable<T>, T>>.Current.Instance;
        private set => RunState<InstanceSlot<SingletonTickable<T>, T>>.Current.Instance = value;
    }

    public static void FreeInstance()
    {
        if (TryInstance is { } instance)
        {
            // Handlers and DeInit run while the slot is still full, so reading Instance there
            // returns this object instead of creating another.
            EventOnPreDeInit?.Invoke(instance);
            TickableManager.Deregister(instance);
            instance.DeInit();
            TryInstance = null;
        }
    }

    protected virtual void Init()
    {
    }

    protected virtual void DeInit()
    {
    }

    private static T Create()
    {
        // The slot is filled before Init, so an Init that reads Instance gets this object and
        // doesn't start a second creation.
        var instance = TryInstance = new T();
        TickableManager.Register(instance);
        instance.Init();
        EventOnPostInit?.Invoke(instance);
        return instance;
    }
}
