using System.Globalization;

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
        _engine.Spawn($$"""
            scale: [5, 5, 1]
            components: { SpriteView: { Sprite: fx/pixel, Color: "#ff0000", Material: { Flash: {{flash.ToString(CultureInfo.InvariantCulture)}}, FlashColor: "#00ff00" } } }
            """);
        using var photographer = new Photographer(Path.GetTempPath(), height: 192);

        photographer.Expose();

        var centre = photographer.At(new Vector2(0.5f));
        Assert.True(Math.Abs(centre.R - red) <= 3 && Math.Abs(centre.G - green) <= 3 && centre.B <= 3, centre.ToString());
    }
}
