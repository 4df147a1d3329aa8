namespace Velloran.Engine.Input;

/// <summary>The mouse in this frame, in pixels of the fixed screen from its lower left corner.</summary>
public static class Pointer
{
    public static Vector2 Position => State.Position;

    /// <summary>The movement since the last frame.</summary>
    public static Vector2 Delta => State.Delta;

    public static bool IsDown => State.IsDown;

    /// <summary>Never true in the same frame as <see cref="WentUp"/>.</summary>
    public static bool WentDown => State.WentDown;

    public static bool WentUp => State.WentUp;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel => State.Wheel;

    public static IReadOnlyList<Touch> Touches => State.Touches;

    /// <summary>Whether further fingers count. A mouse only ever gives one.</summary>
    public static bool MultiTouch { get => State.MultiTouch; set => State.MultiTouch = value; }

    public static bool CursorVisible { get => State.CursorVisible; set => State.CursorVisible = value; }

    /// <summary>The wheel by name: "MouseWheel" in notches, "Mouse ScrollWheel" in tenths for each. Any other name reads 0.</summary>
    public static float Axis(string name) => name switch
    {
        "MouseWheel" => Wheel,
        "Mouse ScrollWheel" => Wheel / 10f,
        _ => 0f,
    };

    internal static PointerState State => RunState<PointerState>.Current;
}
