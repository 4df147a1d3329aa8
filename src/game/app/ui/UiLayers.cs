namespace Velloran.Game.App;

/// <summary>The numbers of the screen layers. Each is also the sort order of the screens that are shown on it.</summary>
public static class UiLayers
{
    /// <summary>A stack: the lobby and the battle's HUD.</summary>
    public const int FullScreen = 100;

    /// <summary>An overlay: the lobby's top bar.</summary>
    public const int TopBar = 150;

    /// <summary>A stack: everything that covers the lobby or the battle until it is answered.</summary>
    public const int PopUp = 200;

    /// <summary>A stack: the tutorial's arrows.</summary>
    public const int TutorialArrows = 201;
}
