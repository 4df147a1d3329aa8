namespace Velloran.Engine.Drawing;

/// <summary>The side or the sweep from which a partly shown sprite fills.</summary>
public enum FillDirection
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,

    CounterClockwise,
}

// The ways to cover an area with a sprite.
public sealed partial class DrawList
{
    private static readonly Rect WholeSprite = Rect.FromMinMax(Vector2.Zero, Vector2.One);

    /// <summary>Draws a sprite at its own size, with its pivot at the matrix's origin.</summary>
    public void Sprite(Sprite sprite, in Matrix3x2 matrix, Color color) => Sprite(sprite, sprite.Area, matrix, color);

    /// <summary>Stretches a sprite over an area.</summary>
    public void Sprite(Sprite sprite, Rect area, in Matrix3x2 matrix, Color color) =>
        Filled(sprite, area, matrix, color, _material.Cutoff, FillDirection.FromLeft);

    /// <summary>Stretches a sprite's middle and keeps its borders, which shrink only where the area is too small for them.</summary>
    public void Sliced(Sprite sprite, Rect area, in Matrix3x2 matrix, Color color, float borderScale = 1)
    {
        var borders = Vector2.Max((sprite.BorderMin + sprite.BorderMax) * borderScale, new Vector2(float.Epsilon));
        var scale = borderScale * Vector2.Clamp(area.Size / borders, Vector2.Zero, Vector2.One);
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + sprite.BorderMin * scale, area.Max - sprite.BorderMax * scale, area.Max];
        ReadOnlySpan<Vector2> cuts =
            [Vector2.Zero, sprite.BorderMin / sprite.Size, Vector2.One - sprite.BorderMax / sprite.Size, Vector2.One];
        var toScreen = matrix * _view;
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                Patch(sprite, Cell(edges, x, y), Cell(cuts, x, y), toScreen, color);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Rect.FromMinMax(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    /// <summary>Repeats a sprite over an area from its bottom left corner, cutting the last ones short.</summary>
    public void Tiled(Sprite sprite, Rect area, in Matrix3x2 matrix, Color color)
    {
        var toScreen = matrix * _view;
        var count = area.Size / sprite.Size;
        for (var y = 0; y < count.Y; y++)
        {
            for (var x = 0; x < count.X; x++)
            {
                var cell = new Vector2(x, y);
                var share = Vector2.Min(count - cell, Vector2.One);
                var covered = Rect.FromMinMax(area.Min + cell * sprite.Size, area.Min + (cell + share) * sprite.Size);
                Patch(sprite, covered, Rect.FromMinMax(Vector2.Zero, share), toScreen, color);
            }
        }
    }

    /// <summary>Shows a share (0 to 1) of a sprite that is stretched over an area.</summary>
    public void Filled(Sprite sprite, Rect area, in Matrix3x2 matrix, Color color, float amount, FillDirection direction)
    {
        amount = Maths.Clamp01(amount);
        if (direction is FillDirection.Clockwise or FillDirection.CounterClockwise)
        {
            Sweep(sprite, area, matrix, color, 360 * amount, direction == FillDirection.Clockwise ? -1 : 1);
            return;
        }

        var part = direction switch
        {
            FillDirection.FromLeft => Rect.FromMinMax(Vector2.Zero, new Vector2(amount, 1)),
            FillDirection.FromRight => Rect.FromMinMax(new Vector2(1 - amount, 0), Vector2.One),
            FillDirection.FromBottom => Rect.FromMinMax(Vector2.Zero, new Vector2(1, amount)),
            _ => Rect.FromMinMax(new Vector2(0, 1 - amount), Vector2.One),
        };
        Patch(sprite, Rect.FromMinMax(area.Min + part.Min * area.Size, area.Min + part.Max * area.Size), part, matrix * _view, color);
    }

    /// <summary>Draws laid-out text, aligned within an area. A transparent outline colour leaves the outline out.</summary>
    public void Text(TextLayout text, Rect area, in Matrix3x2 matrix, Color color, Color outline)
    {
        var toScreen = Matrix3x2.CreateTranslation(text.OriginIn(area)) * matrix * _view;
        var size = text.FontSize;

        // All outlines go first, so that none covers the letter before it.
        foreach (var letter in text.Letters)
        {
            Letter(letter.Glyph.Outline, letter.Pen, outline.WithAlpha(outline.A * color.A * (letter.Color?.A ?? 1)));
        }

        foreach (var letter in text.Letters)
        {
            Letter(letter.Glyph.Fill, letter.Pen, letter.Color is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color);
        }

        void Letter(Sprite shape, Vector2 pen, Color ink) =>
            Patch(shape, Rect.FromMinMax(pen + shape.Min * size, pen + shape.Max * size), WholeSprite, toScreen, ink);
    }

    // One triangle for each eighth of the turn, since those end at the area's corners and the middles of its sides.
    private void Sweep(Sprite sprite, Rect area, in Matrix3x2 matrix, Color color, float degrees, int turn)
    {
        for (var from = 0f; from < degrees; from += 45)
        {
            Triangle(sprite.Page, At(new Vector2(0.5f)), Rim(from), Rim(Math.Min(from + 45, degrees)), matrix);
        }

        Corner At(Vector2 share) => new(area.Min + share * area.Size, sprite.UvAt(share), color);

        Corner Rim(float angle)
        {
            var ray = Maths.Direction(90 + turn * angle);
            return At((Vector2.One + ray / Math.Max(Math.Abs(ray.X), Math.Abs(ray.Y))) / 2);
        }
    }

    /// <summary>Covers an area with a part of a sprite, given as shares of its width and height.</summary>
    private void Patch(Sprite sprite, Rect area, Rect part, in Matrix3x2 toScreen, Color color)
    {
        var (min, max) = (area.Min, area.Max);
        var (uvMin, uvMax) = (sprite.UvAt(part.Min), sprite.UvAt(part.Max));
        Add(new Quad(
            sprite.Page,
            new Corner(Vector2.Transform(min, toScreen), uvMin, color),
            new Corner(Vector2.Transform(min with { X = max.X }, toScreen), uvMin with { X = uvMax.X }, color),
            new Corner(Vector2.Transform(max, toScreen), uvMax, color),
            new Corner(Vector2.Transform(max with { X = min.X }, toScreen), uvMax with { X = uvMin.X }, color)));
    }
}
