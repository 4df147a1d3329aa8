namespace Velloran.Game.App;

/// <summary>Where the game keeps its files.</summary>
public static class PathUtils
{
    public static string AppPath => Platform.DataFolder;
}
