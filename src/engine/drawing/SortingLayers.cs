namespace Velloran.Engine.Drawing;

/// <summary>The layers that the world is drawn in.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly string[] BackToFront =
        ["Backdrop", "Decor", "Terrain", "Props", Default, "Enemies", "Hero", "Shots", "Effects", "Overlay"];

    /// <summary>Back to front.</summary>
    public static IReadOnlyList<string> Names => BackToFront;

    internal static int IndexOf(string name) => Array.IndexOf(BackToFront, name) is >= 0 and var index ? index : IndexOf(Default);
}
