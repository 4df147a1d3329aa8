/*
 * Reads SVG files in parallel into one list of sprites, with names that are unique and an order
 * that does not vary between runs.
 */
namespace Velloran.Bake.Art;

/// <summary>Finds the sprites of the art folder.</summary>
internal static class ArtFolder
{
    public const string SharedDefinitions = "defs.svg";

    /// <summary>Reads the sprites at or below <paramref name="path"/>, naming them by their place under <paramref name="root"/>.</summary>
    public static List<SpriteSource> Read(string root, string path)
    {
        var sharedPath = Path.Combine(root, SharedDefinitions);
        var shared = File.Exists(sharedPath) ? new SvgFile(sharedPath, null) : null;
        var files = File.Exists(path) ? [path] : Directory.GetFiles(path, "*.svg", SearchOption.AllDirectories);
        // AsOrdered keeps the sorted order through the parallel query, so the twin found below is
        // the same in every run.
        var sprites = files.Where(file => file != sharedPath).Order(StringComparer.Ordinal).AsParallel().AsOrdered()
            .SelectMany(file => new SvgFile(file, shared).Sprites(NameOf(root, file)))
            .ToList();

        // Case is ignored, so "Tree" and "tree" clash.
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        if (sprites.Find(sprite => !names.Add(sprite.Name)) is { } twin)
        {
            throw new BakeException(twin.File, twin.Line, $"there is already a sprite named '{twin.Name}'");
        }

        return [.. sprites];
    }

    /// <summary>
    /// For example, "ui/lobby/door.svg" under the root becomes "ui/lobby/door".
    /// </summary>
    private static string NameOf(string root, string file) =>
        Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/');
}
