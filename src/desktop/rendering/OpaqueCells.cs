namespace Velloran.Desktop;

/// <summary>Which squares of a page's texels are wholly opaque, so that nothing drawn from them lets what is behind show.</summary>
internal sealed class OpaqueCells
{
    private const int Size = 16;

    private readonly int _columns;
    private readonly bool[] _opaque;

    public OpaqueCells(int width, int height)
    {
        (Width, Height, _columns) = (width, height, (width + Size - 1) / Size);
        _opaque = new bool[_columns * ((height + Size - 1) / Size)];
        Array.Fill(_opaque, true);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Takes in a strip of the page's rows, premultiplied RGBA from the top down, that starts at the given row.</summary>
    public void Read(ReadOnlySpan<uint> strip, int top)
    {
        for (var i = 0; i < strip.Length; i++)
        {
            if (strip[i] >> 24 != byte.MaxValue)
            {
                _opaque[(top + i / Width) / Size * _columns + i % Width / Size] = false;
            }
        }
    }

    /// <summary>
    /// Whether an upright quad in opaque colours reads only opaque texels wherever it can be seen: those of the part that the clip
    /// leaves, grown by a pixel for the rounding of the clip's edges and then by a texel for the filter.
    /// </summary>
    /// <param name="corners">The quad's vertices.</param>
    /// <param name="clip">The part of the screen that may be drawn on.</param>
    /// <param name="pixel">The screen's units for each pixel of the window.</param>
    public bool Hide(ReadOnlySpan<DrawVertex> corners, Rect clip, float pixel)
    {
        var (a, b, c, d) = (corners[0], corners[1], corners[2], corners[3]);
        var upright = a.Position.Y == b.Position.Y && b.Position.X == c.Position.X && c.Position.Y == d.Position.Y
            && d.Position.X == a.Position.X;
        if (!upright || (a.Color & b.Color & c.Color & d.Color) >> 24 != byte.MaxValue)
        {
            return false;
        }

        var min = Vector2.Max(Vector2.Min(a.Position, c.Position), clip.Min) - new Vector2(pixel);
        var max = Vector2.Min(Vector2.Max(a.Position, c.Position), clip.Max) + new Vector2(pixel);
        var uvPerUnit = (c.Uv - a.Uv) / (c.Position - a.Position);
        var (from, to) = (a.Uv + (min - a.Position) * uvPerUnit, a.Uv + (max - a.Position) * uvPerUnit);
        var texels = new Vector2(Width, Height);
        var (first, last) = (Vector2.Min(from, to) * texels, Vector2.Max(from, to) * texels);
        return Cover(
            (int)MathF.Floor(first.X) - 1, (int)MathF.Floor(first.Y) - 1, (int)MathF.Ceiling(last.X), (int)MathF.Ceiling(last.Y));
    }

    /// <summary>Whether every texel in the columns and rows from the first to the last is opaque; none lies beyond the page.</summary>
    private bool Cover(int firstColumn, int firstRow, int lastColumn, int lastRow)
    {
        if (firstColumn < 0 || firstRow < 0 || lastColumn >= Width || lastRow >= Height)
        {
            return false;
        }

        for (var row = firstRow / Size; row <= lastRow / Size; row++)
        {
            if (_opaque.AsSpan(row * _columns + firstColumn / Size, lastColumn / Size - firstColumn / Size + 1).Contains(false))
            {
                return false;
            }
        }

        return true;
    }
}
