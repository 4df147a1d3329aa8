/*
 * Holds one instance per run in a slot that only creation and disposal write. CreateInstanceAsync
 * fills the slot, awaits InitAsync, then registers for ticks and raises the flag behind Inited.
 * DisposeInstanceAsync stops the ticks first and empties the slot last.
 */
namespace Velloran.Core.Engine;

/// <summary>A plain singleton that is created and disposed on request, and ticks only once its initialisation has ended.</summary>
public abstract class SingletonManualAsync<T>
    where T : SingletonManualAsync<T>, new()
{
    private bool _inited;

    public static T Instance
    {
        get
        {
            var instance = InstanceInternal;
            instance.ShouldNotBeNull(nameof(InstanceInternal));
            return instance;
        }
    }

    public static bool Inited => InstanceInternal?._inited == true;

    private static T? InstanceInternal
    {
        get => RunState<InstanceSlot<SingletonManualAsync<T>, T>>.Current.Instance;
        set => RunState<InstanceSlot<SingletonManualAsync<T>, T>>.Current.Instance = value;
    }

    public static async Task CreateInstanceAsync()
    {
        InstanceInternal.ShouldBeNull(nameof(InstanceInternal));
        // The slot is filled before the wait, so InitAsync can already use Instance while Inited
        // is still false.
        var instance = InstanceInternal = new T();
        await instance.InitAsync();
        TickableManager.Register(instance);
        instance._inited = true;
    }

    public static async Task DisposeInstanceAsync()
    {
        var instance = Instance;
        TickableManager.Deregister(instance);
        // Instance and Inited keep answering as before until this wait ends.
        await instance.DisposeAsync();
        InstanceInternal = null;
    }

    protected abstract Task InitAsync();

    protected abstract Task DisposeAsync();
}
