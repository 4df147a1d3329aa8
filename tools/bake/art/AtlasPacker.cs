namespace Velloran.Bake.Art;

/// <summary>A sprite's place on a page, padding included.</summary>
internal sealed record Slot(SpriteSource Sprite, int X, int Y)
{
    /// <summary>With <see cref="Grid"/>, keeps neighbours apart down to an eighth of the baked size.</summary>
    public const int Padding = 4;

    public const int Grid = 8;

    public int Width => Padded(Sprite.Width);

    public int Height => Padded(Sprite.Height);

    public static int Padded(int size) => (size + 2 * Padding + Grid - 1) / Grid * Grid;
}

/// <summary>Packs sprites onto pages, tallest first, each at the lowest place on the page's skyline.</summary>
internal static class AtlasPacker
{
    public const int PageWidth = 2048;

    /// <summary>Room for all figures and effects on one page: each change of page in a picture costs a draw call.</summary>
    public const int PageHeight = 4096;

    /// <summary>The longest side that fits on a page.</summary>
    public const int LargestSprite = PageWidth - 2 * Slot.Padding;

    public static List<List<Slot>> Pack(IEnumerable<SpriteSource> sprites)
    {
        var waiting = sprites.OrderByDescending(sprite => sprite.Height).ThenBy(sprite => sprite.Name, StringComparer.Ordinal).ToList();
        var pages = new List<List<Slot>>();
        while (waiting.Count > 0)
        {
            var skyline = new int[PageWidth / Slot.Grid];
            var page = waiting.Select(sprite => TryPlace(sprite, skyline)).OfType<Slot>().ToList();
            waiting = [.. waiting.Except(page.Select(slot => slot.Sprite))];
            pages.Add(page);
        }

        return pages;
    }

    private static Slot? TryPlace(SpriteSource sprite, int[] skyline)
    {
        var columns = Slot.Padded(sprite.Width) / Slot.Grid;
        var (best, lowest) = (0, int.MaxValue);
        for (var column = 0; column + columns <= skyline.Length; column++)
        {
            var top = 0;
            for (var i = column; i < column + columns && top < lowest; i++)
            {
                top = Math.Max(top, skyline[i]);
            }

            if (top < lowest)
            {
                (best, lowest) = (column, top);
            }
        }

        var slot = new Slot(sprite, best * Slot.Grid, lowest);
        if (lowest > PageHeight - slot.Height)
        {
            return null;
        }

        skyline.AsSpan(best, columns).Fill(lowest + slot.Height);
        return slot;
    }
}
