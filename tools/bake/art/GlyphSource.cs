/*
 * Makes glyph sprites from the typeface embedded in this assembly. All runs OfWeight for each
 * weight, which yields two sprites per character from the same text: the plain letter, and one
 * with a stroke around it and a larger box. Paint later draws the path at whatever size it is
 * given, filling it and then, for an outline, stroking it as well.
 */
using SkiaSharp;

namespace Velloran.Bake.Art;

/// <summary>A character of the typeface in white, named "font/weight/code", or its thickened shape, "font/weight/code/outline".</summary>
internal sealed class GlyphSource(SKPath shape, float stroke) : SpriteSource
{
    private const float Em = 100;

    /// <summary>How far the outline reaches beyond a letter.</summary>
    private const float OutlineWidth = 0.12f * Em;

    private const float Margin = 0.05f * Em;
    private const string BeyondAscii = "\u00a0©°±·×÷–—‘’“”•…−";

    public static SKTypeface LoadTypeface(string weight) =>
        SKTypeface.FromStream(typeof(GlyphSource).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf"));

    // Headings are set in the heavier weight only, so the lighter one needs fewer pixels.
    public static IEnumerable<GlyphSource> All() => [.. OfWeight("ExtraBold", 1.12f), .. OfWeight("SemiBold", 0.64f)];

    public override void Paint(SKCanvas canvas, float width, float height)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Scale(width / Box.Width, height / Box.Height);
        canvas.Translate(-Box.Left, -Box.Top);
        canvas.DrawPath(shape, paint);
        // A stroke is centred on the path, so it must be 24 units wide to reach 12 beyond the
        // letter.
        if (stroke > 0)
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, 2 * stroke);
            canvas.DrawPath(shape, paint);
        }
    }

    private static IEnumerable<GlyphSource> OfWeight(string weight, float scale)
    {
        using var typeface = LoadTypeface(weight);
        using var font = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        // The range is the 95 printable ASCII characters, from space to tilde.
        foreach (var character in Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code).Concat(BeyondAscii))
        {
            var name = $"font/{weight}/{(int)character}";
            // The outline shares the advance of its letter, so both space text alike.
            var advance = font.MeasureText(character.ToString());
            yield return Make(name, 0);
            yield return Make($"{name}/outline", OutlineWidth);

            GlyphSource Make(string spriteName, float stroke)
            {
                var shape = font.GetTextPath(character.ToString(), SKPoint.Empty);
                // The box grows by 5 units on each side, or by 17 for an outline. The name is
                // enough for the key, because the typeface and the constants are built into the
                // assembly, whose id Fingerprint adds.
                return new GlyphSource(shape, stroke)
                {
                    Name = spriteName,
                    Atlas = "font",
                    Box = SKRect.Inflate(shape.Bounds, stroke + Margin, stroke + Margin),
                    Scale = scale,
                    UnitSize = Em,
                    Advance = advance,
                    Key = Fingerprint.Of(spriteName),
                };
            }
        }
    }
}
