/*
 * Holds a sprite's SVG text and the place it came from, for fault messages, and parses the text
 * anew for each Paint.
 */
using SkiaSharp;
using Svg.Skia;

namespace Velloran.Bake.Art;

/// <summary>A sprite drawn from an SVG document that stands alone.</summary>
internal sealed class SvgSource(string document, string file, int line) : SpriteSource
{
    public string File => file;

    public int Line => line;

    public override void Paint(SKCanvas canvas, float width, float height)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(document) ?? throw new BakeException(file, line, $"'{Name}' cannot be drawn");
        // Each axis is scaled on its own: a picture 50 wide painted 75 wide gets 1.5.
        canvas.DrawPicture(picture, SKMatrix.CreateScale(width / picture.CullRect.Width, height / picture.CullRect.Height));
    }
}
