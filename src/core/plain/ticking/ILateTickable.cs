namespace Velloran.Core;

/// <summary>Ticked once a frame, after the frame callbacks, while it is registered with the tick manager.</summary>
public interface ILateTickable
{
    void LateTick();
}
