namespace Velloran.Desktop.Tests;

/// <summary>Which quads may be drawn without blending, since nothing behind them could show, and which pixels need no drawing.</summary>
public sealed class TexelCellsTests
{
    private const uint Opaque = 0xffffffff;

    [Theory]
    [InlineData(-100, Opaque, false, false)]
    [InlineData(24, Opaque, false, true)]
    [InlineData(24, 0xfefefefe, false, false)]
    [InlineData(24, Opaque, true, false)]
    public void A_quad_hides_what_is_behind_only_where_every_texel_it_shows_and_filters_is_opaque(
        float clipLeft, uint color, bool turned, bool hides)
    {
        // A page whose left cells are clear, read in two strips, and a quad of its opaque part at a texel a unit.
        const int width = 64, height = 64;
        var cells = new TexelCells(width, height);
        var rows = Enumerable.Range(0, width * height).Select(i => i % width < 16 ? 0 : Opaque).ToArray();
        cells.Read(rows.AsSpan(0, width * height / 2), top: 0);
        cells.Read(rows.AsSpan(width * height / 2), top: height / 2);
        DrawVertex Corner(float x, float y) => new(new Vector2(x, y), 0, color, new Vector2(x / width, y / height));
        DrawVertex[] quad = [Corner(16, 16), Corner(48, turned ? 17 : 16), Corner(48, 48), Corner(16, 48)];

        var hidden = cells.Hide(quad, Rect.FromMinMax(new Vector2(clipLeft, -100), new Vector2(100)), pixel: 1);

        // Without the clip, the filter at the quad's left edge reaches into the clear cells.
        Assert.Equal(hides, hidden);
    }

    [Theory]
    [InlineData(-500, -900, 500, 900, 0, 0, 108, 192)]
    [InlineData(-333.3f, -611.7f, 487.9f, 1250.2f, 0, 0, 108, 192)]
    [InlineData(-500, -900, 500, 900, 20, 30, 50, 100)]
    public void A_quad_in_pieces_draws_once_every_pixel_that_reads_a_texel_that_is_not_clear(
        float left, float bottom, float right, float top, int clipX, int clipY, int clipWidth, int clipHeight)
    {
        // A clear page but for a column of faint light, clear of alpha, and a block right of its middle, each starting a cell.
        const int size = 64;
        var frame = Letterbox.Fit(108, 192);
        var cells = new TexelCells(size, size);
        bool Filled(int x, int y) => x == 16 || (x is >= 48 and < 56 && y is >= 16 and < 24);
        cells.Read(Enumerable.Range(0, size * size).Select(i => Filled(i % size, i / size) ? 0x00101010u : 0).ToArray(), top: 0);
        DrawVertex Corner(float x, float y) =>
            new(new Vector2(x, y), 0, 0xffffffff, new Vector2((x - left) / (right - left), (top - y) / (top - bottom)));
        DrawVertex[] quad = [Corner(left, top), Corner(right, top), Corner(right, bottom), Corner(left, bottom)];
        var scissor = new Microsoft.Xna.Framework.Rectangle(clipX, clipY, clipWidth, clipHeight);
        var pieces = new List<Microsoft.Xna.Framework.Rectangle>();

        var trimmed = cells.Trim(quad, scissor, frame, pieces);

        Assert.True(trimmed);
        Assert.All(pieces, piece => Assert.Equal(piece, Microsoft.Xna.Framework.Rectangle.Intersect(piece, scissor)));
        for (var (x, y) = (0, 0); y < frame.Height; (x, y) = x + 1 < frame.Width ? (x + 1, y) : (0, y + 1))
        {
            // The texels that a bilinear filter reads at the pixel's middle, which is measured here from the screen's centre.
            var texel = (frame.ToScreen(x, y) - DrawList.ScreenSize / 2 - quad[0].Position) / (quad[2].Position - quad[0].Position) * size - new Vector2(0.5f);
            var (column, row) = ((int)MathF.Floor(texel.X), (int)MathF.Floor(texel.Y));
            var reads = texel is { X: > -0.5f and < size - 0.5f, Y: > -0.5f and < size - 0.5f } && scissor.Contains(x, y)
                && new[] { (0, 0), (1, 0), (0, 1), (1, 1) }.Any(step =>
                    Filled(Math.Clamp(column + step.Item1, 0, size - 1), Math.Clamp(row + step.Item2, 0, size - 1)));
            var drawn = pieces.Count(piece => piece.Contains(x, y));
            Assert.True(drawn <= 1 && (!reads || drawn == 1), $"pixel {x}, {y} is drawn {drawn} times");
        }
    }

    [Fact]
    public void A_quad_that_reads_little_that_is_clear_or_is_turned_is_drawn_whole()
    {
        const int size = 64;
        var frame = Letterbox.Fit(108, 192);
        var cells = new TexelCells(size, size);
        cells.Read(Enumerable.Range(0, size * size).Select(i => i % size < 52 ? Opaque : 0).ToArray(), top: 0);
        DrawVertex Corner(float x, float y, float u, float v) => new(new Vector2(x, y), 0, Opaque, new Vector2(u, v));
        DrawVertex[] upright = [Corner(-500, 900, 0, 0), Corner(500, 900, 1, 0), Corner(500, -900, 1, 1), Corner(-500, -900, 0, 1)];
        DrawVertex[] turned = [Corner(-500, 900, 0, 0), Corner(500, 910, 1, 0), Corner(500, -900, 1, 1), Corner(-500, -900, 0, 1)];
        var pieces = new List<Microsoft.Xna.Framework.Rectangle>();

        var trimmed = cells.Trim(upright, new(0, 0, 108, 192), frame, pieces) || cells.Trim(turned, new(0, 0, 108, 192), frame, pieces);

        Assert.False(trimmed);
        Assert.Empty(pieces);
    }
}
