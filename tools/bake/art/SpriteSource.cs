using SkiaSharp;

namespace Velloran.Bake.Art;

/// <summary>One picture that goes into an atlas: its place around the pivot, its size in pixels, and how to paint it.</summary>
internal abstract class SpriteSource
{
    public required string Name { get; init; }

    /// <summary>Sprites of one atlas are loaded together.</summary>
    public required string Atlas { get; init; }

    /// <summary>The painted area in drawing units, y down, with the pivot at the origin.</summary>
    public required SKRect Box { get; init; }

    /// <summary>Pixels for each drawing unit.</summary>
    public required float Scale { get; init; }

    /// <summary>Drawing units for each unit of the game.</summary>
    public required float UnitSize { get; init; }

    /// <summary>The borders that keep their size when the sprite is stretched, in drawing units.</summary>
    public SKRect Slice { get; init; }

    /// <summary>For a glyph, how far the pen moves on, in drawing units.</summary>
    public float Advance { get; init; }

    /// <summary>Changes whenever the pixels would.</summary>
    public required string Key { get; init; }

    public int Width => Math.Max(1, (int)MathF.Ceiling(Box.Width * Scale));

    public int Height => Math.Max(1, (int)MathF.Ceiling(Box.Height * Scale));

    /// <summary>Paints the sprite so that its box fills the rectangle from the origin to the given size.</summary>
    public abstract void Paint(SKCanvas canvas, float width, float height);

    public Pixels Render()
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Paint(canvas, Width, Height);
        var pixels = new Pixels(Width, Height);
        bitmap.GetPixelSpan().CopyTo(pixels.Bytes);
        return pixels;
    }
}
