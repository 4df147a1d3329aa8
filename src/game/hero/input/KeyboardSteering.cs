namespace Velloran.Game.Hero;

/// <summary>Lets WASD and the arrow keys do the stick's job, at the stick's place in the frame.</summary>
public sealed class KeyboardSteering : Behaviour
{
    [Editable] private JoystickController _joystick = null!;

    protected override int FrameOrder => -200;

    protected override void OnFrame()
    {
        // A screen that pauses the battle covers the stick, so it has to silence the keys as well.
        if (Keys.Steering != Vector2.Zero && Time.Scale > 0)
        {
            _joystick.Steer(Keys.Steering.Normalized);
        }
    }
}
