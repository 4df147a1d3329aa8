/*
 * Lays out short texts and checks line counts, widths and font sizes. Expected widths are measured
 * with the same layout code, so the cases do not depend on the font's exact metrics.
 */
namespace Velloran.Engine.Tests.Drawing;

/// <summary>Measuring and breaking text, without a window.</summary>
public sealed class TextLayoutTests
{
    private static readonly Vector2 Unbounded = new(float.PositiveInfinity);
    private static readonly TextStyle Plain = new(40);

    [Theory]
    [InlineData("jet pack", "jet pack", 1)]
    [InlineData("jet pack jet pack", "jet pack", 2)]
    [InlineData("jet\npack", "pack", 2)]
    [InlineData("<color=#ff0000>jet <color=#00ff00>pack</color></color>", "jet pack", 1)]
    [InlineData("mmmmmmm", "mmm", 3)]
    public void Lines_break_at_spaces_where_they_can_and_tags_take_no_room(string text, string widestLine, int lines)
    {
        // The area is exactly as wide as the expected widest line. Seven letters in room for three
        // give lines of 3, 3 and 1, and a space at a break must not add to the width.
        var width = Lay(widestLine, Plain, Unbounded).Size.X;

        var layout = Lay(text, Plain, Unbounded with { X = width });

        Assert.Equal((lines, width), (layout.LineCount, layout.Size.X));
    }

    [Theory]
    [InlineData("<color=nonsense>")]
    [InlineData("</color>")]
    [InlineData("<color=#fff")]
    [InlineData("\u4e16")]
    public void Broken_tags_and_unknown_characters_stay_visible(string text) => Assert.True(Lay(text, Plain, Unbounded).Size.X > 0);

    /// <summary>
    /// The size shrinks with the width: 40 * 0.6 = 24 at most, with some slack below. At 0.1 it
    /// would be 4, so the minimum of 12 holds.
    /// </summary>
    [Theory]
    [InlineData(1f, 40, 40)]
    [InlineData(0.6f, 22, 24)]
    [InlineData(0.1f, 12, 12)]
    public void Text_shrinks_rather_than_cut_a_word_but_never_below_its_least_size(float shareOfWidth, int least, int most)
    {
        var width = Lay("Observatory", Plain, Unbounded).Size.X * shareOfWidth;

        var layout = Lay("Observatory", Plain with { MinFontSize = 12 }, new Vector2(width, 500));

        Assert.InRange(layout.FontSize, least, most);
    }

    private static TextLayout Lay(string text, TextStyle style, Vector2 area)
    {
        var layout = new TextLayout();
        layout.Set(text, style, area);
        return layout;
    }
}
