/*
 * Fills one table of sprites from tab-separated index files when the class is first used; after
 * that, Find, Require and Names only read it. Each index file makes one Atlas, whose lines are
 * read in order: a page line adds a page, and the sprite lines after it lie on that page until the
 * next page line.
 */
using System.Globalization;

namespace Velloran.Engine.Drawing;

/// <summary>All baked sprites by name, read once from the index files beside the executable.</summary>
public static class SpriteAtlas
{
    private static readonly Dictionary<string, Sprite> Sprites = Read(Path.Combine(AppContext.BaseDirectory, "baked", "Art"));

    public static IEnumerable<string> Names => Sprites.Keys;

    public static Sprite? Find(string name) => Sprites.GetValueOrDefault(name);

    /// <summary>For the few sprites that the engine itself draws with.</summary>
    internal static Sprite Require(string name) =>
        Find(name) ?? throw new InvalidOperationException($"The sprite '{name}' is missing from the baked art.");

    private static Dictionary<string, Sprite> Read(string folder)
    {
        var sprites = new Dictionary<string, Sprite>(StringComparer.OrdinalIgnoreCase);
        foreach (var index in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.atlas") : [])
        {
            ReadIndex(index, folder, sprites);
        }

        return sprites;
    }

    private static void ReadIndex(string index, string folder, Dictionary<string, Sprite> sprites)
    {
        var atlas = new Atlas(Path.GetFileNameWithoutExtension(index));
        // A page line must come before the first sprite, because ReadSprite divides by the page's
        // size.
        AtlasPage page = null!;
        foreach (var line in File.ReadLines(index))
        {
            var fields = line.Split('\t');
            var numbers = Array.ConvertAll(fields[2..], field => float.Parse(field, CultureInfo.InvariantCulture));
            if (fields[0] == "page")
            {
                page = atlas.AddPage(Path.Combine(folder, fields[1]), (int)numbers[0], (int)numbers[1]);
            }
            else
            {
                // A name that comes again, even in another case or index file, replaces the
                // earlier sprite.
                sprites[fields[1]] = ReadSprite(fields[1], page, numbers);
            }
        }
    }

    private static Sprite ReadSprite(string name, AtlasPage page, ReadOnlySpan<float> numbers)
    {
        // The rectangle is in pixels with y down, so its lower edge goes into UvMin: y 10 and
        // height 20 on a page 100 high give v 0.3 at the bottom and 0.1 at the top.
        var (x, y, width, height) = (numbers[0], numbers[1], numbers[2], numbers[3]);
        var pageSize = new Vector2(page.Width, page.Height);
        return new Sprite(name, page)
        {
            UvMin = new Vector2(x, y + height) / pageSize,
            UvMax = new Vector2(x + width, y) / pageSize,
            Min = new Vector2(numbers[4..]),
            Max = new Vector2(numbers[6..]),
            BorderMin = new Vector2(numbers[8..]),
            BorderMax = new Vector2(numbers[10..]),
            Advance = numbers[12],
        };
    }
}
