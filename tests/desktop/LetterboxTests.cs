/*
 * Checks Letterbox.Fit and its two mappings, window to screen and back, against frames worked out
 * by hand.
 */
namespace Velloran.Desktop.Tests;

/// <summary>The game's screen inside windows of any shape.</summary>
public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(2000, 960, 730, 0, 540, 960)]
    [InlineData(270, 1000, 0, 260, 270, 480)]
    public void The_screen_is_centred_and_pointer_and_clips_map_onto_it(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        // In 2000 by 960 the height decides: 960 / 1920 = 0.5, so the screen is 540 wide between
        // bars of (2000 - 540) / 2 = 730.
        var frame = Letterbox.Fit(windowWidth, windowHeight);

        // Window y counts down and screen y up, so a quarter from the top is 1920 * 3 / 4 = 1440.
        var pointer = frame.ToScreen(x + width / 3, y + height / 4);
        var topRightQuarter = frame.ToWindow(new Rect(0, 0, 540, 960));

        Assert.Equal(new Letterbox(x, y, width, height), frame);
        Assert.True(Vector2.Distance(new Vector2(360, 1440), pointer) < 3, pointer.ToString());
        Assert.Equal(new Microsoft.Xna.Framework.Rectangle(x + width / 2, y, width / 2, height / 2), topRightQuarter);
    }
}
