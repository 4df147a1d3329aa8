/*
 * Steers the hero through rooms to check walking, climbing, dropping and collision, with emphasis
 * on results that must not depend on the frame rate. Each test builds and disposes its own room,
 * because the map or frame length differs. Positions are compared before and after the stick is
 * held for a stated time, mostly in cells.
 */
using static Velloran.Game.Hero.CharacterStates;
using static Velloran.Game.Tests.Hero.HeroMaps;

namespace Velloran.Game.Tests.Hero;

public sealed class HeroMovementTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_hero_crosses_a_room_in_about_two_seconds_and_stops_within_a_cell(int frameRate)
    {
        using var room = TestRoom.From(Hall, frameRate: frameRate);
        // Long enough to reach the left wall, so that the crossing is timed from a known side.
        room.HoldStick(-1, 0, seconds: 1.5f);

        room.HoldStick(1, 0, seconds: 1.6f);
        var released = room.HeroPosition.X;
        room.Run(1);
        // After 1.6 s the hero must still be short of the right wall and coast no more than a
        // cell. Another 0.5 s must then reach it, which puts the crossing at roughly two seconds.
        Assert.InRange(room.HeroPosition.X - released, 0, Cell);
        Assert.False(room.Hero.DravikController.State.IsCollidingRight);

        room.HoldStick(1, 0, seconds: 0.5f);
        Assert.True(room.Hero.DravikController.State.IsCollidingRight);
    }

    [Fact]
    public void One_tank_climbs_about_25_cells_at_any_frame_rate_and_its_last_coughs_add_nothing()
    {
        var heights = new[] { 30, 60, 144 }.Select(frameRate =>
        {
            using var room = TestRoom.From(Shaft, frameRate: frameRate);
            var (floor, peak) = (room.HeroFeet, room.HeroFeet);
            // Eight seconds outlast the tank and the hero sinks again, so the height is read after
            // each frame and the highest kept.
            for (var frame = 0; frame < 8 * frameRate; frame++)
            {
                room.HoldStick(0, 1, seconds: 1f / frameRate);
                peak = MathF.Max(peak, room.HeroFeet);
            }

            return (peak - floor) / Cell;
        }).ToList();

        // The shaft has 46 open rows, so it is the fuel and not the ceiling that limits the climb.
        Assert.All(heights, cells => Assert.InRange(cells, 24, 27));
        Assert.InRange(heights.Max() / heights.Min(), 1, 1.05f);
    }

    /// <summary>
    /// The two values straddle the limit: -0.50 itself already drops the hero.
    /// </summary>
    [Theory]
    [InlineData(-0.49f, false)]
    [InlineData(-0.50f, true)]
    public void Pushing_down_far_enough_drops_through_a_plank(float stickY, bool drops)
    {
        using var room = TestRoom.From(Plank);
        var plank = room.HeroFeet;

        room.HoldStick(0, stickY, seconds: 1);

        Assert.Equal(drops, room.HeroFeet < plank - Cell);
        // A second is enough to land, so the hero is idle whether on the plank or on the floor.
        Assert.Equal(MovementStates.Idle, room.Hero.MovementState.CurrentState);
    }

    [Fact]
    public void Flicking_from_a_hover_to_straight_down_drops_and_never_jumps()
    {
        using var room = TestRoom.From(Plank);
        var plank = room.HeroFeet;
        room.HoldStick(0, 0.4f, seconds: 0.05f);
        // The first push lights the jetpack; this one is too weak to lift the hero but keeps it
        // burning. The check below confirms that state, without which the flick would test
        // nothing.
        room.HoldStick(0, 0.04f, seconds: 0.6f);
        Assert.True(room.Hero.DravikController.State.IsGrounded && room.Jetpack().IsRunning);

        room.HoldStick(0, -1, seconds: 0.3f);

        Assert.True(room.HeroFeet < plank - Cell);
    }

    /// <summary>
    /// A fixed seed repeats the same sequence of moves, so a failure can be replayed.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Wild_input_long_frames_and_knockback_never_put_the_hero_in_a_wall(int seed)
    {
        using var room = TestRoom.From("""
            ####################
            #        #         #
            #   #    #   ===   #
            #                  #
            #  ====     #  #   #
            #  ====            #
            ##      ##       ###
            ###           #    #
            #     #            #
            #          ##   == #
            #  ##  H   ##      #
            ####################
            """);
        var dice = new Random(seed);
        var controller = room.Hero.DravikController;
        // Slightly smaller than the collider, so that resting against a wall is not taken for
        // being inside it.
        var inner = controller.ColliderSize - new Vector2(0.03f);
        var rock = LayerSet.Named("Platforms");
        float[] frameLengths = [1 / 144f, 1 / 60f, 1 / 30f, 0.1f, 0.5f];
        Vector2 AnyPush() => new(dice.NextSingle() * 2 - 1, dice.NextSingle() * 2 - 1);

        for (var turn = 0; turn < 1500; turn++)
        {
            room.Engine.FrameLength = frameLengths[dice.Next(frameLengths.Length)];
            var stick = dice.Next(4) == 0 ? Vector2.Zero : AnyPush();
            // The upper bound is exclusive, so a turn lasts 1 to 11 frames with one stick position
            // and frame length. In each frame a knockback has a chance of one in 15.
            for (var frames = dice.Next(1, 12); frames > 0; frames--)
            {
                if (dice.Next(15) == 0)
                {
                    room.Hero.Knockback(AnyPush() * 40, DamageOnTouch.KnockbackStyles.SetForce);
                }

                room.HoldStick(stick.X, stick.Y, room.Engine.FrameLength);
                Assert.True(room.Level.LevelBounds.Contains(room.Hero.Transform.Position), $"left the room in turn {turn}");
                Assert.False(Probe.Box(room.HeroPosition, inner, 0, Vector2.Zero, 0, rock).IsHit, $"in a wall in turn {turn}");
                // Adding the two lets one check cover both, as NaN or infinity in either carries
                // into the sum.
                Assert.True(float.IsFinite(controller.Speed.Length() + room.Jetpack().JetpackFuelDurationLeft));
            }
        }
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.7f, 0.7f)]
    public void Sliding_along_a_floor_or_a_ceiling_never_catches_on_a_seam(float x, float y)
    {
        using var room = TestRoom.From("""
            ####################
            #                  #
            #H                 #
            ####################
            """);
        // Gives the hero time to reach full speed and, with the diagonal stick, the ceiling, so
        // that the steps below are even.
        room.HoldStick(x, y, seconds: 0.4f);

        for (var step = 0; step < 40; step++)
        {
            var before = room.HeroPosition.X;
            room.HoldStick(x, y, seconds: 1 / 30f);
            // The range means about 2.7 to 4.2 units a second. A catch on a seam shows as one
            // short step, which an average over the whole slide would hide.
            Assert.InRange(room.HeroPosition.X - before, 0.09f, 0.14f);
        }
    }
}
