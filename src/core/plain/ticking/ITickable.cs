namespace Velloran.Core;

/// <summary>Ticked once a frame while it is registered with the tick manager.</summary>
public interface ITickable
{
    void Tick();
}
