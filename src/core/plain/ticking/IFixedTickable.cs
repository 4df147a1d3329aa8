namespace Velloran.Core;

/// <summary>Ticked once a physics step while it is registered with the tick manager.</summary>
public interface IFixedTickable
{
    void FixedTick();
}
