/*
 * Covers ways of moving other than the joystick: swipes, direct jumps and slowed time. Swipes go
 * through simulated pointer input, while jumps and time control are called on the hero's
 * abilities. Each test makes its own room and reads the hero's height or the time scale
 * afterwards.
 */
using static Velloran.Game.Tests.Hero.HeroMaps;

namespace Velloran.Game.Tests.Hero;

// Hidden by a folder's namespace of these tests.
using Hero = Velloran.Game.Hero;

public sealed class OtherControlsTests
{
    /// <summary>
    /// With limits of 100 in distance and 0.3 s, 120 in 0.2 s counts, but 0.4 s is too slow and 80
    /// too short. A sideways swipe does nothing, and JumpJoystickSwipe answers only the downward
    /// one here.
    /// </summary>
    [Theory]
    [InlineData(InputType.Swipe, 0, 120, 0.2f, 1)]
    [InlineData(InputType.Swipe, 0, 120, 0.4f, 0)]
    [InlineData(InputType.Swipe, 0, 80, 0.2f, 0)]
    [InlineData(InputType.Swipe, 200, 0, 0.2f, 0)]
    [InlineData(InputType.JumpJoystickSwipe, 0, 120, 0.2f, 0)]
    [InlineData(InputType.JumpJoystickSwipe, 0, -120, 0.2f, -1)]
    public void A_quick_long_swipe_jumps_or_drops(InputType scheme, float x, float y, float seconds, int direction)
    {
        using var room = TestRoom.From(Plank);
        var swipes = room.Hero.SceneObject.Add<Hero.Swipe.SwipeInputController>();
        (swipes.InputManager, swipes.JumpDuration) = (room.Hero.InputManager, 0.3f);
        swipes.Settings = new() { Distance = 100, Duration = 0.3f };
        room.Hero.InputManager.InputType = scheme;
        var start = room.HeroFeet;

        room.Engine.Input.MovePointer(new Vector2(500));
        room.Engine.Input.SetButton(true);
        room.Run(seconds);
        room.Engine.Input.MovePointer(new Vector2(500 + x, 500 + y));
        room.Engine.Input.SetButton(false);
        // Short enough to catch the hero still rising or falling, before a landing hides which way
        // it went.
        room.Run(0.15f);

        Assert.Equal(direction, MathF.Sign(room.HeroFeet - start));
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.01f, 0.6f)]
    public void A_jump_reaches_its_height_unless_released_early_and_cannot_be_repeated_in_the_air(float held, float share)
    {
        using var room = TestRoom.From(Shaft);
        room.Hero.CharacterConfig.JumpConfig.JumpHeight = 4;
        var jump = room.Hero.GetCharacterAbility<CharacterJump>()!;
        var floor = room.HeroFeet;

        // The speed is 0 before the first jump, so the first pass is let through by its time. The
        // loop then ends at the peak.
        for (var time = 0f; time == 0 || room.Hero.DravikController.Speed.Y > 0; time += room.Engine.FrameLength)
        {
            // Asked for again in each frame, so a jump repeated in the air would overshoot the
            // expected height.
            jump.JumpStart();
            if (time >= held)
            {
                jump.JumpStop();
            }

            room.Engine.RunFrames();
        }

        Assert.Equal(share, (room.HeroFeet - floor) / 4, 0.1f);
    }

    [Fact]
    public void Time_control_slows_the_game_until_it_is_stopped()
    {
        using var room = TestRoom.From(Hall);
        var control = room.Hero.GetCharacterAbility<CharacterTimeControl>()!;

        control.TimeControlStart();
        room.Run(1.5f);
        // The scale has 1.5 s to settle, but after the stop it must be back at exactly 1 within a
        // frame.
        Assert.Equal(control.TimeScale, Time.Scale, 0.01f);

        control.TimeControlStop();
        room.Engine.RunFrames();
        Assert.Equal(1, Time.Scale);
    }
}
