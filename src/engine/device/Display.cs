namespace Velloran.Engine.Device;

/// <summary>The screen as game code sees it: fixed in size whatever the window's, with y up.</summary>
public static partial class Display
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Rect SafeArea => new(Vector2.Zero, Size);

    public static DisplaySettings Settings => RunState<DisplaySettings>.Current;

    /// <summary>From screen pixels to the space of on-screen widgets, whose origin is the screen's centre.</summary>
    public static Vector2 ToWidgetSpace(Vector2 screenPoint) => screenPoint - Size / 2f;

    public static Vector2 ToScreenSpace(Vector2 widgetPoint) => widgetPoint + Size / 2f;
}
