/*
 * Drives a PointerGrip through press, move and release against a letterbox frame. A press in a bar
 * is shifted to the nearest edge of the screen, and the grip keeps that shift for the moves that
 * follow. The release ends it, after which positions map directly again, even in a bar.
 */
namespace Velloran.Desktop.Tests;

/// <summary>The mouse in the bars of a window that is wider or taller than the screen.</summary>
public sealed class PointerGripTests
{
    private static readonly Rect Screen = new(Vector2.Zero, DrawList.ScreenSize);

    [Theory]
    [InlineData(2000, 960, 100, 300, 0, 1320)]
    [InlineData(2000, 960, 1900, 900, 1080, 120)]
    [InlineData(540, 1400, 270, 20, 540, 1920)]
    [InlineData(540, 1400, 100, 1390, 200, 0)]
    public void A_press_in_a_bar_takes_hold_at_the_nearest_edge_and_the_drag_keeps_its_distance_from_there(
        int windowWidth, int windowHeight, int x, int y, float edgeX, float edgeY)
    {
        var frame = Letterbox.Fit(windowWidth, windowHeight);
        var grip = new PointerGrip();
        // Screen units for a window pixel: 1080 / 540 = 2 in each of these windows, so the drag of
        // 30 right and 40 up adds 60 and 80.
        var scale = DrawList.ScreenSize.X / frame.Width;

        var pressed = grip.Press(frame, x, y);
        var dragged = grip.Move(frame, x + 30, y - 40);
        var released = grip.Release(frame, x + 30, y - 40);
        var hovering = grip.Move(frame, x, y);

        Assert.True(Screen.Contains(pressed), pressed.ToString());
        Assert.True(Vector2.Distance(new Vector2(edgeX, edgeY), pressed) < 3, pressed.ToString());
        Assert.True(Vector2.Distance(pressed + new Vector2(30, 40) * scale, dragged) < 0.01f, dragged.ToString());
        Assert.Equal(dragged, released);
        Assert.Equal(frame.ToScreen(x, y), hovering);
    }

    [Fact]
    public void A_press_on_the_screen_is_where_the_mouse_is()
    {
        var frame = Letterbox.Fit(2000, 960);
        var grip = new PointerGrip();

        Assert.Equal(frame.ToScreen(1000, 500), grip.Press(frame, 1000, 500));
        // The frame ends at 730 + 540 = 1270, so this drag leaves the screen, yet without a shift
        // from the press it is not held at the edge.
        Assert.Equal(frame.ToScreen(1500, 500), grip.Move(frame, 1500, 500));
    }
}
