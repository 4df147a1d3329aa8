/*
 * Writes small SVG sources into a temporary folder, bakes or packs them, and checks the index
 * lines, page pixels, page layout and error messages. The constructor gives each test its own
 * folders and a defs file with a red gradient called paint, which Square uses for its fill. Find
 * looks up a sprite's index line and the page line it belongs to, and PixelOf uses both to read
 * one pixel of the baked page.
 */
using Velloran.Bake.Art;

namespace Velloran.Bake.Tests;

/// <summary>From SVG files to the pages and index that the game reads.</summary>
public sealed class ArtStepTests : IDisposable
{
    /// <summary>
    /// Reaches from -99 to 99 on both axes, so it covers each viewBox it is drawn in here.
    /// </summary>
    private const string Square = """<rect x="-99" y="-99" width="198" height="198" fill="url(#paint)"/>""";

    private readonly TempFolder _root = new();
    private readonly BakeFolders _folders;

    public ArtStepTests()
    {
        _folders = new BakeFolders(_root["content"], _root["baked"], _root["cache"]).Enter("Art");
        Write("defs", "", Paint("#ff0000"));
    }

    public void Dispose() => _root.Dispose();

    [Theory]
    [InlineData("hero/arm", "", "60 30 -0.1 -0.05 0.3 0.15 0.01 0.04 0.03 0.02")]
    [InlineData("hero/arm", "data-scale='0.5'", "20 10 -0.1 -0.05 0.3 0.15 0.01 0.04 0.03 0.02")]
    [InlineData("ui/panel", "", "40 20 -10 -5 30 15 1 4 3 2")]
    public void A_sprite_keeps_its_pivot_and_borders_with_y_up(string name, string attributes, string pixelsBoxAndBorders)
    {
        // The SVG origin is the pivot. It lies 15 below the top of the 20 high box, so 5 remain
        // beneath it, and with y up the box runs from -10 -5 to 30 15. The slice 1 2 3 4 comes out
        // as 1 4 3 2 because top and bottom trade places.
        Write(name, $"viewBox='-10 -15 40 20' data-slice='1 2 3 4' {attributes}", Square);

        new ArtStep().Bake(_folders);

        // Fields 4 to 13 hold the size in pixels, the box and the four borders.
        Assert.Equal(pixelsBoxAndBorders, string.Join(' ', Find(name).Fields[4..14]));
    }

    [Fact]
    public void Pixels_are_premultiplied_and_edges_reach_into_the_padding()
    {
        Write("tiles", "", $"""
            <symbol id="half" viewBox="0 0 9 9" opacity=".5">{Square}</symbol>
            <symbol id="blue" viewBox="0 0 9 9"><rect width="9" height="9" fill="#00f"/></symbol>
            """);

        new ArtStep().Bake(_folders);

        // The offsets lie in the padding before the sprite, inside it, and in the padding after
        // it.
        Assert.All([-Slot.Padding, 5, 13 + Slot.Padding], offset =>
        {
            // Red at half opacity: premultiplying lowers the red byte from ff to 80, the same as
            // alpha.
            Assert.Equal(0x80000080, PixelOf("tiles/half", offset));
            Assert.Equal(0xffff0000, PixelOf("tiles/blue", offset));
        });
    }

    [Fact]
    public void A_second_bake_redoes_only_what_changed_and_drops_what_is_gone()
    {
        Write("shared", "viewBox='0 0 9 9'", Square);
        Write("ui/own", "viewBox='0 0 9 9'", Paint("#0000ff") + Square);
        Write("worlds/old/rock", "viewBox='0 0 9 9'", Square);
        new ArtStep().Bake(_folders);
        // The write times show later whether the second bake wrote these files again.
        var untouched = Directory.GetFiles(_folders.Output, "ui*").ToDictionary(file => file, File.GetLastWriteTimeUtc);

        // Turns the shared paint green. The sprite ui/own defines a paint of its own, so its page
        // must stay as it is.
        Write("defs", "", Paint("#00ff00"));
        File.Delete(Path.Combine(_folders.Source, "worlds/old/rock.svg"));
        new ArtStep().Bake(_folders);

        Assert.Equal(0xff00ff00, PixelOf("shared", 2));
        Assert.Equal(0xffff0000, PixelOf("ui/own", 2));
        Assert.Equal(untouched, Directory.GetFiles(_folders.Output, "ui*").ToDictionary(file => file, File.GetLastWriteTimeUtc));
        // The rock was the only sprite of its world, so no page of that world may remain.
        Assert.Empty(Directory.GetFiles(_folders.Output, "world-*"));
    }

    [Fact]
    public void Sprites_that_overflow_a_page_go_on_to_the_next_without_overlapping()
    {
        // The remainders give 80 mixed sizes, none of them zero: the first is 37 by 53, the last
        // 460 by 40.
        Write("many", "", string.Concat(Enumerable.Range(1, 80).Select(i => $"<symbol id='s{i}' viewBox='0 0 {i * 37 % 500} {i * 53 % 700}'/>")));

        var pages = AtlasPacker.Pack(ArtFolder.Read(_folders.Source, _folders.Source));

        Assert.True(pages.Count > 1);
        // No sprite is lost or doubled, and the defs file adds none.
        Assert.Equal(80, pages.Sum(page => page.Count));
        foreach (var boxes in pages.Select(page => page.ConvertAll(slot => new Engine.Rect(slot.X, slot.Y, slot.Width, slot.Height))))
        {
            // A box overlaps itself, so a single match means that it touches no other.
            Assert.All(boxes, box => Assert.Single(boxes, box.Overlaps));
            Assert.All(boxes, box => Assert.True(box.Max is { X: <= AtlasPacker.PageWidth, Y: <= AtlasPacker.PageHeight }));
        }
    }

    [Theory]
    [InlineData("<symbol id='a'/>", "expected viewBox")]
    [InlineData("<symbol id='a' viewBox='0 0 9 9' data-slice='1 2'/>", "data-slice")]
    [InlineData("<symbol id='a' viewBox='0 0 9 9'><rect fill='url(#pant)'/></symbol>", "'pant'")]
    [InlineData("<symbol id='a' viewBox='0 0 9 9'/><symbol id='A' viewBox='0 0 9 9'/>", "already a sprite")]
    [InlineData("<g></path>", "path")]
    public void A_fault_names_its_file_and_line(string body, string problem)
    {
        Write("broken", "", "\n" + body);

        // The bake may wrap the fault in another exception, so the innermost one is checked.
        // Malformed XML, as in the last case, must arrive as a BakeException too.
        var failure = Assert.ThrowsAny<Exception>(() => new ArtStep().Bake(_folders)).GetBaseException();

        Assert.Contains("broken.svg(2): error", Assert.IsType<BakeException>(failure).Message);
        Assert.Contains(problem, failure.Message);
    }

    /// <summary>
    /// Both stops have the same colour, so the gradient is flat and a pixel's value does not depend
    /// on where it is read.
    /// </summary>
    private static string Paint(string color) =>
        $"<defs><linearGradient id='paint'><stop stop-color='{color}'/><stop offset='1' stop-color='{color}'/></linearGradient></defs>";

    private void Write(string name, string attributes, string body)
    {
        var path = Path.Combine(_folders.Source, name + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, $"<svg xmlns='http://www.w3.org/2000/svg' {attributes}>{body}</svg>");
    }

    private (string[] Fields, string[] Page) Find(string sprite)
    {
        var lines = Directory.GetFiles(_folders.Output, "*.atlas").SelectMany(File.ReadLines).Select(line => line.Split('\t')).ToList();
        var index = lines.FindIndex(fields => fields[1] == sprite);
        // A page line comes before the lines of its sprites, so the search runs backwards from the
        // sprite to the nearest one. An unknown sprite gives index -1, and the lookup throws.
        return (lines[index], lines[lines.FindLastIndex(index, fields => fields[0] == "page")]);
    }

    /// <summary>The pixel, as ABGR, that lies some way down the diagonal from a sprite's top left corner.</summary>
    private uint PixelOf(string sprite, int offset)
    {
        var (fields, page) = Find(sprite);
        var pixels = Pixels.Load(Path.Combine(_folders.Output, page[1]), int.Parse(page[2]), int.Parse(page[3]));
        return pixels[int.Parse(fields[2]) + offset, int.Parse(fields[3]) + offset];
    }
}
