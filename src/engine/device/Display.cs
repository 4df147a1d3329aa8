namespace Velloran.Engine.Device;

/// <summary>The screen as game code sees it: fixed in size whatever the window's, with y up.</summary>
public static partial class Display
{
    private static bool _showsAtOnce;

    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Rect SafeArea => new(Vector2.Zero, Size);

    public static DisplaySettings Settings => RunState<DisplaySettings>.Current;

    /// <summary>From screen pixels to the space of on-screen widgets, whose origin is the screen's centre.</summary>
    public static Vector2 ToWidgetSpace(Vector2 screenPoint) => screenPoint - Size / 2f;

    public static Vector2 ToScreenSpace(Vector2 widgetPoint) => widgetPoint + Size / 2f;

    /// <summary>
    /// Asks the window to show this frame's picture as soon as it is drawn, even where it would wait for the next frame's logic:
    /// for a frame whose picture must be up before a long one, such as a cover put up before a level is built.
    /// </summary>
    public static void ShowThisPictureAtOnce() => _showsAtOnce = true;

    /// <summary>For the window: whether this frame's picture is to go up at once. It asks once per frame, which clears it.</summary>
    public static bool TakeShowsAtOnce()
    {
        var showsAtOnce = _showsAtOnce;
        _showsAtOnce = false;
        return showsAtOnce;
    }
}
