namespace Velloran.Desktop.Tests;

/// <summary>Which quads may be drawn without blending, since nothing behind them could show.</summary>
public sealed class OpaqueCellsTests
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
        var cells = new OpaqueCells(width, height);
        var rows = Enumerable.Range(0, width * height).Select(i => i % width < 16 ? 0 : Opaque).ToArray();
        cells.Read(rows.AsSpan(0, width * height / 2), top: 0);
        cells.Read(rows.AsSpan(width * height / 2), top: height / 2);
        DrawVertex Corner(float x, float y) => new(new Vector2(x, y), 0, color, new Vector2(x / width, y / height));
        DrawVertex[] quad = [Corner(16, 16), Corner(48, turned ? 17 : 16), Corner(48, 48), Corner(16, 48)];

        var hidden = cells.Hide(quad, Rect.FromMinMax(new Vector2(clipLeft, -100), new Vector2(100)), pixel: 1);

        // Without the clip, the filter at the quad's left edge reaches into the clear cells.
        Assert.Equal(hides, hidden);
    }
}
