namespace Velloran.Desktop;

/// <summary>The largest centred 9:16 part of a window, and the mapping between its pixels and the game's screen.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var screen = DrawList.ScreenSize;
        var scale = Math.Min(windowWidth / screen.X, windowHeight / screen.Y);
        var (width, height) = (Math.Max(1, Maths.RoundToInt(screen.X * scale)), Math.Max(1, Maths.RoundToInt(screen.Y * scale)));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>From the middle of a window pixel (y down) to the game's screen (y up). The bars lie outside the screen.</summary>
    public Vector2 ToScreen(int x, int y) => new Vector2((x + 0.5f - X) / Width, 1 - (y + 0.5f - Y) / Height) * DrawList.ScreenSize;

    /// <summary>The window pixels of an area that is measured from the screen's centre.</summary>
    public Xna.Rectangle ToWindow(Rect area)
    {
        var size = new Vector2(Width, Height);
        var min = Vector2.Round((area.Min / DrawList.ScreenSize + new Vector2(0.5f)) * size);
        var max = Vector2.Round((area.Max / DrawList.ScreenSize + new Vector2(0.5f)) * size);
        return new Xna.Rectangle(X + (int)min.X, Y + Height - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
