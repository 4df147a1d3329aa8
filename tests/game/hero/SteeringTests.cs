/*
 * Tests the path from keys and the on-screen joystick to the hero's movement. The constructor adds
 * a joystick to the room and passes its input event to the battle's input, so a simulated pointer
 * steers the hero as a player would. Other tests press keys, pause the battle or click through two
 * overlapping screens. Simulated input takes effect only when frames are run.
 */
using static Velloran.Game.Tests.Hero.HeroMaps;

namespace Velloran.Game.Tests.Hero;

public sealed class SteeringTests : IDisposable
{
    /// <summary>
    /// Where the pointer is pressed before a drag, well away from the edges.
    /// </summary>
    private static readonly Vector2 Grip = new(300, 700);

    private readonly TestRoom _room = TestRoom.From(Plank);
    private readonly JoystickController _joystick;

    public SteeringTests()
    {
        _joystick = _room.Engine.Spawn("""
            components: { WidgetLayer: {}, WidgetBox: { Anchor: Fill } }
            children: { Joystick: { extends: Ui/Joystick } }
            """).GetInChildren<JoystickController>()!;
        _joystick.Initialize();
        _joystick.EventInput += _room.Battle.Input.OnEventPlayerInput;
        // Lets the new widgets be laid out before a test reads their position or presses on them.
        _room.Engine.RunFrames();
    }

    public void Dispose() => _room.Dispose();

    /// <summary>
    /// Rows without a key drag the stick instead, and must give the same movement.
    /// </summary>
    [Theory]
    [InlineData(Key.D, 1, 0)]
    [InlineData(Key.Left, -1, 0)]
    [InlineData(Key.W, 0, 1)]
    [InlineData(Key.Up, 0, 1)]
    [InlineData(Key.S, 0, -1)]
    [InlineData(null, -1, 0)]
    [InlineData(null, 0, 1)]
    [InlineData(null, 0, -1)]
    public void Keys_and_the_dragged_stick_walk_fly_and_drop_alike(Key? key, int x, int y)
    {
        var start = _room.HeroPosition;
        if (key is { } held)
        {
            _room.Engine.Input.SetKey(held, true);
        }
        else
        {
            // A pull of 400 goes beyond the stick's range, so it gives a full push of length 1,
            // just as a key does.
            Drag(new Vector2(x, y) * 400);
        }

        _room.Run(0.25f);

        Assert.Equal(new Vector2(x, y), _room.Hero.InputManager.Movement);
        // Compares direction only, because walking, flying and dropping cover different distances
        // in the same time.
        Assert.True(Vector2.Distance((_room.HeroPosition - start).Normalized, new Vector2(x, y)) < 0.01f);
    }

    [Fact]
    public void The_stick_floats_to_the_pointer_and_goes_home_when_released()
    {
        var home = _joystick.JoystickRect.ScreenCenter;

        Drag(new Vector2(0, 400));
        _room.Engine.RunFrames(2);
        // The stick's centre moves to the point of the press and does not follow the pointer along
        // the drag.
        Assert.Equal(Grip, _joystick.JoystickRect.ScreenCenter);
        Assert.True(_room.Jetpack().IsRunning);

        _room.Engine.Input.SetButton(false);
        _room.Engine.RunFrames(2);
        Assert.Equal(home, _joystick.JoystickRect.ScreenCenter);
        Assert.False(_room.Jetpack().IsRunning);
    }

    // A press in a side bar of a wide window comes to the game at the screen's nearest edge, and the drag keeps going outwards.
    [Theory]
    [InlineData(0, 700, -60, 0)]
    [InlineData(1079, 1300, 50, -30)]
    [InlineData(540, 0, 20, -45)]
    [InlineData(0, 1919, -200, 200)]
    public void A_stick_taken_at_the_edge_is_drawn_whole_on_the_screen_and_pushes_from_the_press(float x, float y, float byX, float byY)
    {
        var press = new Vector2(x, y);
        var drag = new Vector2(byX, byY);
        var knob = _joystick.SceneObject.GetInChildren<BnTouchJoystick>()!;
        var push = drag / knob.MaxRange;
        // A push grows with the drag up to MaxRange and is held at length 1 beyond it, keeping its
        // direction.
        push = push.LengthSquared() > 1 ? push.Normalized : push;

        _room.Engine.Input.MovePointer(press);
        _room.Engine.Input.SetButton(true);
        _room.Engine.RunFrames(2);
        // At the edge the stick is drawn away from the press, and that offset must not count as a
        // push.
        Assert.Equal(Vector2.Zero, _room.Hero.InputManager.Movement);

        _room.Engine.Input.MovePointer(press + drag);
        _room.Engine.RunFrames(2);
        Assert.True(Vector2.Distance(push, _room.Hero.InputManager.Movement) < 0.001f, _room.Hero.InputManager.Movement.ToString());
        // The base and the knob are checked separately, since the knob moves outwards with the
        // drag.
        foreach (var part in new[] { _joystick.JoystickRect, knob.Require<WidgetBox>() })
        {
            var area = Rect.FromCenter(part.ScreenCenter, part.Size);
            Assert.True(area.Min.X >= 0 && area.Min.Y >= 0 && area.Max.X <= Display.Width && area.Max.Y <= Display.Height, area.ToString());
        }
    }

    [Fact]
    public void Keys_do_not_light_the_jetpack_behind_a_pause()
    {
        // The pause comes before the key, so the press is made while the game stands still.
        _room.Battle.OnEventGamePause();
        _room.Engine.Input.SetKey(Key.W, true);
        _room.Engine.RunFrames(3);

        Assert.False(_room.Jetpack().IsRunning);
    }

    [Fact]
    public void Escape_presses_one_reachable_button_a_time()
    {
        const string Screen = """
            components: { WidgetLayer: { SortOrder: 200 }, WidgetBox: { Anchor: Fill }, Picture: {}, Button: {}, KeyShortcut: {} }
            """;
        var pause = _room.Engine.Spawn(Screen).Require<Button>();
        // This screen lies above the other and covers it, so while it is active the lower button
        // cannot be reached.
        var resume = _room.Engine.Spawn(Screen.Replace("200", "300")).Require<Button>();
        resume.SceneObject.SetActive(false);
        pause.Clicked += () => resume.SceneObject.SetActive(true);
        resume.Clicked += () => resume.SceneObject.SetActive(false);

        // Each press must flip the state once. If a press reached both buttons, the upper screen
        // would open and close again at once.
        foreach (var paused in new[] { true, false, true })
        {
            _room.Engine.Input.SetKey(Key.Escape, true);
            // Key down and key up fall before the same frame, so even so short a tap has to count.
            _room.Engine.Input.SetKey(Key.Escape, false);
            _room.Engine.RunFrames(2);
            Assert.Equal(paused, resume.SceneObject.IsActive);
        }
    }

    /// <summary>
    /// The frame between press and move makes the press register at Grip. The button stays down,
    /// and the caller has to run frames for the move to take effect.
    /// </summary>
    private void Drag(Vector2 by)
    {
        _room.Engine.Input.MovePointer(Grip);
        _room.Engine.Input.SetButton(true);
        _room.Engine.RunFrames();
        _room.Engine.Input.MovePointer(Grip + by);
    }
}
