using System.Text;

namespace Velloran.Bake.Art;

/// <summary>
/// Bakes the SVG art and the typeface into atlases. Each atlas is its pages and one index of tab-separated lines: a "page" line
/// (file, width, height), then a "sprite" line (name, pixel rectangle, box, slice borders, advance) for each sprite on that page.
/// </summary>
internal sealed class ArtStep : IBakeStep
{
    public string Folder => "Art";

    public void Bake(BakeFolders folders)
    {
        List<SpriteSource> sprites = [.. ArtFolder.Read(folders.Source, folders.Source), .. GlyphSource.All()];
        var files = sprites.GroupBy(sprite => sprite.Atlas).SelectMany(atlas => BakeAtlas(atlas.Key, atlas, folders)).ToList();
        BakeFolders.KeepOnly(folders.Output, files);
        BakeFolders.KeepOnly(folders.Cache, sprites.Select(sprite => Path.Combine(folders.Cache, sprite.Key)));
    }

    private static List<string> BakeAtlas(string name, IEnumerable<SpriteSource> sprites, BakeFolders folders)
    {
        var files = new List<string>();
        var index = new StringBuilder();
        foreach (var slots in AtlasPacker.Pack(sprites))
        {
            // A page is named after what is on it, so one that exists is up to date.
            var key = Fingerprint.Of(string.Concat(slots.Select(slot => $"{slot.Sprite.Key} {slot.X} {slot.Y} ")));
            var page = Path.Combine(folders.Output, $"{name}-{key}.page");
            var (width, height) = (slots.Max(slot => slot.X + slot.Width), slots.Max(slot => slot.Y + slot.Height));
            if (!File.Exists(page))
            {
                var pixels = new Pixels(width, height);
                Parallel.ForEach(slots, slot => pixels.Place(RenderCached(slot.Sprite, folders.Cache), slot));
                pixels.Save(page);
            }

            files.Add(page);
            index.Append($"page\t{Path.GetFileName(page)}\t{width}\t{height}\n").AppendJoin("", slots.Select(Describe));
        }

        var indexFile = Path.Combine(folders.Output, $"{name}.atlas");
        if (!File.Exists(indexFile) || File.ReadAllText(indexFile) != index.ToString())
        {
            BakeFolders.WriteWhole(indexFile, stream => stream.Write(Encoding.UTF8.GetBytes(index.ToString())));
        }

        return [.. files, indexFile];
    }

    private static Pixels RenderCached(SpriteSource sprite, string cache)
    {
        var path = Path.Combine(cache, sprite.Key);
        if (File.Exists(path))
        {
            return Pixels.Load(path, sprite.Width, sprite.Height);
        }

        var pixels = sprite.Render();
        pixels.Save(path);
        return pixels;
    }

    // Lengths leave here in the game's units, with y up: left, bottom, right, top.
    private static string Describe(Slot slot)
    {
        var (sprite, box, slice) = (slot.Sprite, slot.Sprite.Box, slot.Sprite.Slice);
        float[] lengths =
            [box.Left, -box.Bottom, box.Right, -box.Top, slice.Left, slice.Bottom, slice.Right, slice.Top, sprite.Advance];
        var units = string.Join('\t', lengths.Select(length => FormattableString.Invariant($"{length / sprite.UnitSize}")));
        return $"sprite\t{sprite.Name}\t{slot.X + Slot.Padding}\t{slot.Y + Slot.Padding}\t{sprite.Width}\t{sprite.Height}\t{units}\n";
    }
}
