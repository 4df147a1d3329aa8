namespace Velloran.Game.Hero;

/// <summary>The control schemes. Only the swipe controls and the tap handler tell them apart.</summary>
public enum InputType
{
    Swipe,
    Jetpack,
    JetpackShooting,
    JumpJoystick,
    JumpJoystickSwipe,
}
