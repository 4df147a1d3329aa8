/*
 * Spawns small scenes in a TestEngine, has a Photographer render them and compares single points
 * of the picture with the expected colours. Each test case gets an engine of its own, which is
 * disposed after the photographer that the test creates.
 */
using System.Globalization;
using Color = Microsoft.Xna.Framework.Color;

namespace Velloran.Desktop.Tests;

/// <summary>What the real renderer puts on the screen, read back from its picture.</summary>
public sealed class RendererTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(0, 255, 0)]
    [InlineData(0.5f, 128, 127)]
    [InlineData(1, 0, 255)]
    public void A_flash_mixes_its_colour_into_the_sprite_by_its_share(float flash, int red, int green)
    {
        Assert.SkipWhen(!OperatingSystem.IsLinux(), "This needs Xvfb.");
        _engine.Spawn("components: { Camera: { Size: 9.6 } }");
        // The share is written in the invariant culture, since a decimal comma would split 0.5
        // into two entries of the flow mapping.
        _engine.Spawn($$"""
            scale: [5, 5, 1]
            components: { SpriteView: { Sprite: fx/pixel, Color: "#ff0000", Material: { Flash: {{flash.ToString(CultureInfo.InvariantCulture)}}, FlashColor: "#00ff00" } } }
            """);
        using var photographer = new Photographer(Path.GetTempPath(), height: 192);

        photographer.Expose();

        var centre = photographer.At(new Vector2(0.5f));
        // Red falls as 255 * (1 - flash) and green rises as 255 * flash, so a half gives 127.5 for
        // both, and the margin of 3 takes up the rounding.
        Assert.True(Math.Abs(centre.R - red) <= 3 && Math.Abs(centre.G - green) <= 3 && centre.B <= 3, centre.ToString());
    }

    [Fact]
    public void A_clip_cuts_what_is_drawn_inside_it_and_nothing_drawn_before_or_after()
    {
        Assert.SkipWhen(!OperatingSystem.IsLinux(), "This needs Xvfb.");
        // The clip reaches 200 units from the middle and its child 500, so a point at 350 is red
        // only if the clip fails. The two squares lie 700 away, outside the clip, and would vanish
        // if it also applied to what is drawn before or after it.
        _engine.Spawn("""
            components: { WidgetLayer: , WidgetBox: { Anchor: Fill } }
            children:
              Before: { components: { WidgetBox: { SizeOffset: [200, 200], Offset: [0, 700] }, Picture: { Sprite: fx/pixel, Color: "#0000ff" } } }
              Window:
                components: { WidgetBox: { SizeOffset: [400, 400] }, Clip: }
                children: { Inside: { components: { WidgetBox: { SizeOffset: [1000, 1000] }, Picture: { Sprite: fx/pixel, Color: "#ff0000" } } } }
              After: { components: { WidgetBox: { SizeOffset: [200, 200], Offset: [0, -700] }, Picture: { Sprite: fx/pixel, Color: "#00ff00" } } }
            """);
        using var photographer = new Photographer(Path.GetTempPath(), height: 192);
        _engine.RunFrames();

        photographer.Expose();

        // From the top left: the squares above and below the window, its middle, and a point of the red square beyond it.
        Assert.Equal(Color.Blue, photographer.At(new Vector2(0.5f, 0.5f - 700 / 1920f)));
        Assert.Equal(Color.Red, photographer.At(new Vector2(0.5f)));
        Assert.NotEqual(Color.Red, photographer.At(new Vector2(0.5f, 0.5f - 350 / 1920f)));
        Assert.Equal(Color.Lime, photographer.At(new Vector2(0.5f, 0.5f + 700 / 1920f)));
    }
}
