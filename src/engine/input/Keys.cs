namespace Velloran.Engine.Input;

/// <summary>The keyboard in this frame. WASD and the arrows only steer: they never count as held or pressed keys.</summary>
public static class Keys
{
    /// <summary>Each axis is -1, 0 or 1.</summary>
    public static Vector2 Steering => State.Steering;

    /// <summary>The characters typed in this frame, with "\b" for backspace.</summary>
    public static string TypedText => State.TypedText;

    internal static KeyboardState State => RunState<KeyboardState>.Current;

    public static bool IsHeld(Key key) => !State.Steers(key) && State.Held.Contains(key);

    /// <summary>A quick tap goes down and up in the same frame.</summary>
    public static bool WentDown(Key key) => !State.Steers(key) && State.Pressed.Contains(key);

    public static bool WentUp(Key key) => !State.Steers(key) && State.Released.Contains(key);
}
