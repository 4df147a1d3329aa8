namespace Velloran.Core.Engine;

/// <summary>Where one kind of singleton keeps its instance for the length of a run.</summary>
internal sealed class InstanceSlot<TOwner, T>
    where T : class
{
    public T? Instance { get; set; }
}
