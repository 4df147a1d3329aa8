namespace Velloran.Game.Services.Developer;

/// <summary>Sizes the developer tools' controls by the screen.</summary>
public static class ImmediateGuiUtils
{
    /// <summary>From shares of the screen to pixels.</summary>
    public static Rect ConvertToScreenRect(Rect rect)
    {
        var screen = new Vector2(QKScreen.Width, QKScreen.Height);
        return new Rect(rect.Min * screen, rect.Size * screen);
    }
}
