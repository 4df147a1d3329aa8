/*
 * Lays out sprites in rows of equal cells and saves them as one PNG. Write finds the art root from
 * the given path, reads the sprites through ArtFolder, and hands each to DrawCell on a canvas
 * moved to its cell. Sprites are painted straight from their source at the size of the cell, so
 * their atlas scale plays no part.
 */
using SkiaSharp;

namespace Velloran.Bake.Art;

/// <summary>Draws sprites in a grid for their artist to look at. A frame shows each one's box, and a dot its pivot.</summary>
internal static class ContactSheet
{
    private const int SheetWidth = 1600;
    private const int Gap = 8;
    private const int Caption = 32;
    private static readonly SKColor Background = new(0x24, 0x4a, 0x60);

    public static void Write(string artPath, string picturePath, int cell)
    {
        var sprites = ArtFolder.Read(RootOf(artPath), artPath);
        // At 200 pixels a cell, 20 sprites make 8 columns and 3 rows. The outer Max keeps one
        // column when there are no sprites or a cell is wider than the sheet.
        var columns = Math.Max(1, Math.Min(sprites.Count, SheetWidth / cell));
        var rows = Math.Max(1, (sprites.Count + columns - 1) / columns);
        using var bitmap = new SKBitmap(columns * cell, rows * (cell + Caption));
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(GlyphSource.LoadTypeface("SemiBold"), 12);
        canvas.Clear(Background);
        foreach (var (i, sprite) in sprites.Index())
        {
            // Undoes the translations and the clip of this cell, so that the next starts from the
            // sheet's corner.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(i % columns * cell, i / columns * (cell + Caption));
            DrawCell(canvas, sprite, cell, font);
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(picturePath, png.ToArray());
    }

    private static void DrawCell(SKCanvas canvas, SpriteSource sprite, int cell, SKFont font)
    {
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var frame = new SKPaint { Color = SKColors.White.WithAlpha(40), IsStroke = true };
        var box = sprite.Box;
        canvas.DrawText(sprite.Name, Gap, cell + 10, SKTextAlign.Left, font, ink);
        canvas.DrawText($"{box.Width} x {box.Height}", Gap, cell + 24, SKTextAlign.Left, font, ink);

        // The longer side fills the cell between its gaps: in a 200 pixel cell, a 50 x 100 box
        // gets zoom 1.84 and an area of 92 x 184.
        var zoom = (cell - 2 * Gap) / Math.Max(box.Width, box.Height);
        var area = SKRect.Create(box.Width * zoom, box.Height * zoom);
        canvas.Translate((cell - area.Width) / 2, (cell - area.Height) / 2);
        canvas.DrawRect(area, frame);
        canvas.ClipRect(area);
        sprite.Paint(canvas, area.Width, area.Height);
        ink.Color = SKColors.Magenta;
        canvas.DrawCircle(-box.Left * zoom, -box.Top * zoom, 2.5f, ink);
    }

    private static string RootOf(string artPath)
    {
        // A file's path is tried as a folder first, finds nothing, and gives way to its parent.
        for (var folder = artPath; folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(Path.Combine(folder, ArtFolder.SharedDefinitions)))
            {
                return folder;
            }
        }

        throw new BakeException(artPath, 1, $"expected a path inside the art folder, which holds {ArtFolder.SharedDefinitions}");
    }
}
