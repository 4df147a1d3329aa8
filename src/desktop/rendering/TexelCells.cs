namespace Velloran.Desktop;

/// <summary>
/// Which squares of a page's texels are wholly opaque, so that nothing drawn from them lets what is behind show, and which are
/// wholly clear, so that drawing them changes nothing.
/// </summary>
internal sealed class TexelCells
{
    private const int Size = 16;

    /// <summary>The window rows that share one cut of a quad into pieces.</summary>
    private const int BandHeight = 32;

    /// <summary>A quad is drawn in pieces only where they leave out more than this share of its pixels.</summary>
    private const float LeftOutToTrim = 0.25f;

    private readonly int _columns;
    private readonly bool[] _opaque;
    private readonly bool[] _clear;
    private bool[] _filledColumns = [];

    public TexelCells(int width, int height)
    {
        (Width, Height, _columns) = (width, height, (width + Size - 1) / Size);
        _opaque = new bool[_columns * ((height + Size - 1) / Size)];
        _clear = new bool[_opaque.Length];
        Array.Fill(_opaque, true);
        Array.Fill(_clear, true);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Takes in a strip of the page's rows, premultiplied RGBA from the top down, that starts at the given row.</summary>
    public void Read(ReadOnlySpan<uint> strip, int top)
    {
        for (var row = 0; row < strip.Length / Width; row++)
        {
            var texels = strip.Slice(row * Width, Width);
            var first = (top + row) / Size * _columns;
            for (var column = 0; column < _columns; column++)
            {
                var cell = texels[(column * Size)..Math.Min(Width, (column + 1) * Size)];
                _opaque[first + column] &= !cell.ContainsAnyInRange(0u, 0xfeffffffu);

                // A texel clear of alpha but not of colour still adds light.
                _clear[first + column] &= !cell.ContainsAnyExcept(0u);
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
        if (!IsUpright(corners) || (corners[0].Color & corners[1].Color & corners[2].Color & corners[3].Color) >> 24 != byte.MaxValue)
        {
            return false;
        }

        var (a, c) = (corners[0], corners[2]);
        var min = Vector2.Max(Vector2.Min(a.Position, c.Position), clip.Min) - new Vector2(pixel);
        var max = Vector2.Min(Vector2.Max(a.Position, c.Position), clip.Max) + new Vector2(pixel);
        var uvPerUnit = (c.Uv - a.Uv) / (c.Position - a.Position);
        var (from, to) = (a.Uv + (min - a.Position) * uvPerUnit, a.Uv + (max - a.Position) * uvPerUnit);
        var texels = new Vector2(Width, Height);
        var (first, last) = (Vector2.Min(from, to) * texels, Vector2.Max(from, to) * texels);
        return Cover(
            (int)MathF.Floor(first.X) - 1, (int)MathF.Floor(first.Y) - 1, (int)MathF.Ceiling(last.X), (int)MathF.Ceiling(last.Y));
    }

    /// <summary>
    /// Cuts the window pixels where an upright quad may show into pieces that leave out those where it reads only clear texels,
    /// which it would leave as they are. Drawn once with each piece as the scissor, the quad gives exactly the picture that it
    /// gives drawn whole. Adds nothing and answers false where the pieces would not leave out enough to pay for their draws.
    /// </summary>
    /// <param name="corners">The quad's vertices.</param>
    /// <param name="scissor">The window pixels that may be drawn on.</param>
    /// <param name="frame">Where the screen lies in the window.</param>
    /// <param name="pieces">Where the pieces go, from the top down.</param>
    public bool Trim(ReadOnlySpan<DrawVertex> corners, Xna.Rectangle scissor, Letterbox frame, List<Xna.Rectangle> pieces)
    {
        if (!IsUpright(corners))
        {
            return false;
        }

        // Texels as a linear function of window pixels: the window's y runs down, as the page's rows do.
        var (a, c) = (corners[0], corners[2]);
        var (windowA, windowC) = (ToWindow(a.Position, frame), ToWindow(c.Position, frame));
        var texels = new Vector2(Width, Height);
        var texelsPerPixel = (c.Uv - a.Uv) * texels / (windowC - windowA);
        Vector2 TexelAt(Vector2 pixel) => a.Uv * texels + (pixel - windowA) * texelsPerPixel;
        Vector2 PixelAt(Vector2 texel) => windowA + (texel - a.Uv * texels) / texelsPerPixel;

        // Its pixels, grown by one for the rounding of its edges.
        var (low, high) = (Vector2.Min(windowA, windowC), Vector2.Max(windowA, windowC));
        var area = Xna.Rectangle.Intersect(scissor, Xna.Rectangle.Union(
            new Xna.Rectangle((int)MathF.Floor(low.X) - 1, (int)MathF.Floor(low.Y) - 1, 0, 0),
            new Xna.Rectangle((int)MathF.Ceiling(high.X) + 1, (int)MathF.Ceiling(high.Y) + 1, 0, 0)));
        if (area.IsEmpty)
        {
            return false;
        }

        // The page's columns of cells that the quad reads, a texel further on each side for the filter.
        var (left, right) = (TexelAt(new Vector2(area.Left, 0)).X, TexelAt(new Vector2(area.Right, 0)).X);
        var firstColumn = Math.Clamp((int)MathF.Floor(MathF.Min(left, right)) - 1, 0, Width - 1) / Size;
        var lastColumn = Math.Clamp((int)MathF.Ceiling(MathF.Max(left, right)) + 1, 0, Width - 1) / Size;
        if (_filledColumns.Length < lastColumn - firstColumn + 1)
        {
            _filledColumns = new bool[lastColumn - firstColumn + 1];
        }

        var (start, kept) = (pieces.Count, 0L);
        for (var top = area.Top; top < area.Bottom; top += BandHeight)
        {
            var bottom = Math.Min(top + BandHeight, area.Bottom);
            var (upper, lower) = (TexelAt(new Vector2(0, top)).Y, TexelAt(new Vector2(0, bottom)).Y);
            var firstRow = Math.Clamp((int)MathF.Floor(MathF.Min(upper, lower)) - 1, 0, Height - 1) / Size;
            var lastRow = Math.Clamp((int)MathF.Ceiling(MathF.Max(upper, lower)) + 1, 0, Height - 1) / Size;
            var filled = _filledColumns.AsSpan(0, lastColumn - firstColumn + 1);
            filled.Clear();
            for (var row = firstRow; row <= lastRow; row++)
            {
                for (var column = firstColumn; column <= lastColumn; column++)
                {
                    filled[column - firstColumn] |= !_clear[row * _columns + column];
                }
            }

            var bandStart = pieces.Count;
            for (var column = 0; column < filled.Length; column++)
            {
                if (!filled[column])
                {
                    continue;
                }

                var end = column;
                while (end + 1 < filled.Length && filled[end + 1])
                {
                    end++;
                }

                // The run's texels, a texel further on each side for the filter, in the window's columns, a pixel further still.
                var (from, to) = (PixelAt(new Vector2((firstColumn + column) * Size - 1, 0)).X,
                    PixelAt(new Vector2((firstColumn + end + 1) * Size + 1, 0)).X);
                var x = Math.Max(area.Left, (int)MathF.Floor(MathF.Min(from, to)) - 1);
                var width = Math.Min(area.Right, (int)MathF.Ceiling(MathF.Max(from, to)) + 1) - x;
                if (width > 0)
                {
                    AddToBand(pieces, bandStart, new Xna.Rectangle(x, top, width, bottom - top));
                }

                column = end;
            }

            for (var piece = bandStart; piece < pieces.Count; piece++)
            {
                kept += (long)pieces[piece].Width * pieces[piece].Height;
            }
        }

        if (kept > (1 - LeftOutToTrim) * area.Width * area.Height)
        {
            pieces.RemoveRange(start, pieces.Count - start);
            return false;
        }

        JoinBands(pieces, start);
        return true;
    }

    private static bool IsUpright(ReadOnlySpan<DrawVertex> corners)
    {
        var (a, b, c, d) = (corners[0].Position, corners[1].Position, corners[2].Position, corners[3].Position);
        return a.Y == b.Y && b.X == c.X && c.Y == d.Y && d.X == a.X;
    }

    /// <summary>From the game's screen (y up) to the window's pixels (y down), where a pixel's middle lies half a pixel in.</summary>
    private static Vector2 ToWindow(Vector2 position, Letterbox frame) =>
        new Vector2(frame.X, frame.Y + frame.Height)
        + (position / DrawList.ScreenSize + new Vector2(0.5f)) * new Vector2(frame.Width, -frame.Height);

    /// <summary>Adds a piece to its band, joining it with the band's last if their pixels meet or overlap.</summary>
    private static void AddToBand(List<Xna.Rectangle> pieces, int bandStart, Xna.Rectangle piece)
    {
        if (pieces.Count > bandStart && pieces[^1].Right >= piece.Left)
        {
            piece = Xna.Rectangle.Union(pieces[^1], piece);
            pieces.RemoveAt(pieces.Count - 1);
        }

        pieces.Add(piece);
    }

    /// <summary>Lengthens the pieces of a band into the next band where that has the same columns, so that fewer draws remain.</summary>
    private static void JoinBands(List<Xna.Rectangle> pieces, int start)
    {
        var joined = start;
        for (var piece = start; piece < pieces.Count; piece++)
        {
            var next = pieces[piece];
            var match = -1;
            for (var earlier = start; earlier < joined && match < 0; earlier++)
            {
                if (pieces[earlier].Bottom == next.Top && pieces[earlier].Left == next.Left && pieces[earlier].Width == next.Width)
                {
                    match = earlier;
                }
            }

            if (match >= 0)
            {
                pieces[match] = pieces[match] with { Height = pieces[match].Height + next.Height };
            }
            else
            {
                pieces[joined++] = next;
            }
        }

        pieces.RemoveRange(joined, pieces.Count - joined);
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
