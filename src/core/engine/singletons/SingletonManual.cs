namespace Velloran.Core.Engine;

/// <summary>Hands out an instance that the application installs; null until it has.</summary>
public abstract class SingletonManual<T>
    where T : class
{
    public static T? Instance
    {
        get => RunState<InstanceSlot<SingletonManual<T>, T>>.Current.Instance;
        set => RunState<InstanceSlot<SingletonManual<T>, T>>.Current.Instance = value;
    }
}
