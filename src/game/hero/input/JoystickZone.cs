namespace Velloran.Game.Hero;

/// <summary>The part of the screen in which a press takes hold of the stick.</summary>
public sealed class JoystickZone : Behaviour, IPressHandler, IReleaseHandler
{
    [Editable] private JoystickController _controller = null!;

    public void OnPressed(PointerEvent pointer) => _controller.OnPointerDown(pointer);

    public void OnReleased(PointerEvent pointer) => _controller.OnPointerUp(pointer);
}
