using static Velloran.Game.Tests.Hero.HeroMaps;

namespace Velloran.Game.Tests.Hero;

public sealed class SteeringTests : IDisposable
{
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
        _room.Engine.RunFrames();
    }

    public void Dispose() => _room.Dispose();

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
            Drag(new Vector2(x, y) * 400);
        }

        _room.Run(0.25f);

        Assert.Equal(new Vector2(x, y), _room.Hero.InputManager.Movement);
        Assert.True(Vector2.Distance((_room.HeroPosition - start).Normalized, new Vector2(x, y)) < 0.01f);
    }

    [Fact]
    public void The_stick_floats_to_the_pointer_and_goes_home_when_released()
    {
        var home = _joystick.JoystickRect.ScreenCenter;

        Drag(new Vector2(0, 400));
        _room.Engine.RunFrames(2);
        Assert.Equal(Grip, _joystick.JoystickRect.ScreenCenter);
        Assert.True(_room.Jetpack().IsRunning);

        _room.Engine.Input.SetButton(false);
        _room.Engine.RunFrames(2);
        Assert.Equal(home, _joystick.JoystickRect.ScreenCenter);
        Assert.False(_room.Jetpack().IsRunning);
    }

    [Fact]
    public void Keys_do_not_light_the_jetpack_behind_a_pause()
    {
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
        var resume = _room.Engine.Spawn(Screen.Replace("200", "300")).Require<Button>();
        resume.SceneObject.SetActive(false);
        pause.Clicked += () => resume.SceneObject.SetActive(true);
        resume.Clicked += () => resume.SceneObject.SetActive(false);

        foreach (var paused in new[] { true, false, true })
        {
            _room.Engine.Input.SetKey(Key.Escape, true);
            _room.Engine.Input.SetKey(Key.Escape, false);
            _room.Engine.RunFrames(2);
            Assert.Equal(paused, resume.SceneObject.IsActive);
        }
    }

    private void Drag(Vector2 by)
    {
        _room.Engine.Input.MovePointer(Grip);
        _room.Engine.Input.SetButton(true);
        _room.Engine.RunFrames();
        _room.Engine.Input.MovePointer(Grip + by);
    }
}
