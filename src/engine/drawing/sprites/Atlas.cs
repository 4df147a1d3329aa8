namespace Velloran.Engine.Drawing;

/// <summary>Pages that are loaded together. The baker names them after the art's folders.</summary>
public sealed class Atlas(string name)
{
    private readonly List<AtlasPage> _pages = [];

    public IReadOnlyList<AtlasPage> Pages => _pages;

    /// <summary>Widgets' art and letters, baked with at least a pixel for each of the full screen.</summary>
    public bool IsFullSize => name is "lobby" or "ui" or "font";

    /// <summary>Soft layers and glows, baked with about as many pixels as a small window has.</summary>
    public bool IsBackdrop => name.EndsWith("-backdrop", StringComparison.Ordinal);

    /// <summary>The art of one place, which is not needed in another.</summary>
    public bool IsScenery => name is "lobby" or "lobby-backdrop" || name.StartsWith("world-", StringComparison.Ordinal);

    internal AtlasPage AddPage(string path, int width, int height)
    {
        _pages.Add(new AtlasPage(this, _pages.Count, path, width, height));
        return _pages[^1];
    }
}
