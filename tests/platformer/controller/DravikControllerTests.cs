/*
 * Checks how a character controller moves and collides in a real engine. Block and Ground place
 * boxes on the layers that Figure puts into the controller's masks, so the layer decides whether a
 * box is solid, one-way or moving. Figure makes a box 0.5 wide and 1 high with its feet at the
 * given height; a test then sets forces or moves things, runs frames and reads bounds, speed and
 * state.
 */
namespace Velloran.Platformer.Tests.Controller;

public sealed class DravikControllerTests : IDisposable
{
    private const int Solid = 8;
    private const int OneWay = 9;
    private const int Moving = 10;

    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// A fall of 1 unit at gravity 30 takes about 0.26 seconds, some three frames at the lowest
    /// rate; the rest of the two seconds is standing still.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(144)]
    public void A_landing_is_seen_by_one_frame_and_grounded_never_flickers(int frameRate)
    {
        _engine.FrameLength = 1f / frameRate;
        Ground(Solid, top: 0);
        var figure = Figure(feet: 1);
        var watcher = figure.SceneObject.Add<LandingWatcher>();

        _engine.RunSeconds(2);

        Assert.Equal((1, 0), (watcher.Landings, watcher.Takeoffs));
        Assert.Equal(0, figure.BoundsBottom.Y, 0.001f);
        Assert.Equal(Vector2.Zero, figure.Speed);
    }

    [Theory]
    [InlineData(300, 0)]
    [InlineData(-300, 0)]
    [InlineData(0, 300)]
    [InlineData(300, 300)]
    public void Walls_stop_any_speed_and_zero_the_blocked_axis(float x, float y)
    {
        // At speed 300 a frame covers 5 units, far more than the wall's 0.1. The inner faces are
        // at 2 and -2, so the centre stops half a width short, at 1.75; the ceiling's underside is
        // at 3.1 - 0.1 = 3.
        Block(Solid, new Vector2(2.05f, 0), new Vector2(0.1f, 40));
        Block(Solid, new Vector2(-2.05f, 0), new Vector2(0.1f, 40));
        Ground(Solid, top: 3.1f, thickness: 0.1f);
        var figure = Figure(feet: 0, gravity: 0);

        figure.SetForce(new Vector2(x, y));
        _engine.RunFrames(2);

        Assert.Equal(MathF.Sign(x) * 1.75f, figure.BoundsCenter.X, 0.001f);
        Assert.Equal(y > 0 ? 3 : 1, figure.BoundsTop.Y, 0.001f);
        var state = figure.State;
        Assert.Equal((x < 0, x > 0, y > 0), (state.IsCollidingLeft, state.IsCollidingRight, state.IsCollidingAbove));
        Assert.Equal(Vector2.Zero, figure.Speed);
    }

    [Fact]
    public void A_one_way_platform_lets_a_figure_up_holds_it_and_never_snaps_a_dropping_one_back()
    {
        Ground(Solid, top: 0);
        var plank = Ground(OneWay, top: 1.5f, thickness: 0.2f);
        var figure = Figure(feet: 0);

        // Speed 12 against gravity 30 rises 144 / 60 = 2.4 units, enough to come down on the plank
        // at 1.5.
        figure.SetVerticalForce(12);
        _engine.RunSeconds(1.5f);
        Assert.Same(plank, figure.StandingOn);

        // In 0.1 seconds the figure falls about 0.15 units and is still inside the plank, 0.2
        // thick, when collisions return; it must fall on and not be lifted.
        figure.DisableCollisionsWithOneWayPlatforms(0.1f);
        _engine.RunSeconds(1);
        Assert.Equal(0, figure.BoundsBottom.Y, 0.001f);
    }

    [Fact]
    public void A_figure_placed_with_its_legs_in_the_ground_is_lifted_onto_it()
    {
        Ground(OneWay, top: 0, thickness: 0.3f);
        var figure = Figure(feet: -0.2f);

        _engine.RunSeconds(0.2f);

        Assert.Equal(0, figure.BoundsBottom.Y, 0.001f);
    }

    [Fact]
    public void A_moving_platform_carries_its_rider_and_a_trigger_does_not_hold_one()
    {
        var platform = Ground(Moving, top: 0);
        // A trigger above the platform: the figure starts over it and must fall through it to 0.
        Ground(Solid, top: 0.5f, thickness: 0.2f).Require<BoxShape>().IsTrigger = true;
        var figure = Figure(feet: 1);
        _engine.RunSeconds(1);

        for (var frame = 0; frame < 60; frame++)
        {
            // Sixty steps add up to 1.2 and -1.8, the distance the rider must share; sinking 0.03
            // a frame must not leave it in the air.
            platform.Transform.Position += new Vector3(0.02f, -0.03f, 0);
            _engine.RunFrames();
            Assert.True(figure.State.IsGrounded);
        }

        _engine.RunFrames(2);
        Assert.Equal(1.2f, figure.BoundsBottom.X, 0.001f);
        Assert.Equal(-1.8f, figure.BoundsBottom.Y, 0.001f);
    }

    [Theory]
    [InlineData(false, FrictionType.None)]
    [InlineData(true, FrictionType.Water)]
    public void Friction_comes_from_the_surface_underfoot_and_ends_with_it(bool waterFriction, FrictionType expected)
    {
        Block(Solid, new Vector2(0, -0.5f), new Vector2(2, 1)).Add<Ice>();
        Block(Solid, new Vector2(11, -0.5f), new Vector2(20, 1));
        var figure = Figure(feet: 0);
        figure.EnableWaterFriction = waterFriction;

        _engine.RunSeconds(0.2f);
        Assert.Equal((0.5f, expected), (figure.Friction, figure.FrictionType));

        // The ice ends at x = 1, and a second at speed 4 carries the figure onto the plain block.
        figure.SetHorizontalForce(4);
        _engine.RunSeconds(1);
        Assert.Equal((0f, FrictionType.None), (figure.Friction, figure.FrictionType));
    }

    [Fact]
    public void External_force_holds_only_what_was_added_since_the_last_step()
    {
        var figure = Figure(feet: 0, gravity: 0);

        figure.SetHorizontalForce(5);
        figure.AddHorizontalForce(2);
        Assert.Equal((7f, 2f), (figure.Speed.X, figure.ExternalForce.X));

        _engine.RunFrames(2);
        Assert.Equal((7f, 0f), (figure.Speed.X, figure.ExternalForce.X));
    }

    [Fact]
    public void A_weightless_figure_stays_where_other_code_puts_and_turns_it()
    {
        Block(Solid, new Vector2(1.5f, 0), new Vector2(1, 10));
        var figure = Figure(feet: 0, gravity: 0);

        // The wall's face is at x = 1 and the turned box reaches 0.6 + 0.5 = 1.1, so the figure
        // overlaps the wall and still must not be pushed out.
        figure.Transform.Position = new Vector3(0.6f, 1, 0);
        figure.Transform.Angle = 90;
        _engine.RunSeconds(0.2f);

        Assert.Equal(new Vector3(0.6f, 1, 0), figure.Transform.Position);
        Assert.True(Vector2.Distance(new Vector2(1.1f, 1), figure.BoundsBottom) < 0.001f);
    }

    private static SceneObject Block(int layer, Vector2 center, Vector2 size)
    {
        var block = new SceneObject("Block") { Layer = layer };
        block.Transform.Position = center.ToVector3();
        block.Add<BoxShape>().Size = size;
        return block;
    }

    private static SceneObject Ground(int layer, float top, float thickness = 1) =>
        Block(layer, new Vector2(0, top - thickness / 2), new Vector2(20, thickness));

    private static DravikController Figure(float feet, float gravity = -30)
    {
        // Layer 0 is in none of the masks below, so a figure does not take its own box for ground.
        var figure = Block(0, new Vector2(0, feet + 0.5f), new Vector2(0.5f, 1)).Add<DravikController>();
        figure.DefaultParameters.Gravity = gravity;
        figure.PlatformMask = LayerSet.Of(Solid);
        figure.OneWayPlatformMask = LayerSet.Of(OneWay);
        figure.MovingPlatformMask = LayerSet.Of(Moving);
        figure.Initialize();
        return figure;
    }

    private sealed class Ice : Component, ISurface
    {
        public float Friction => 0.5f;

        public FrictionType FrictionType => FrictionType.None;
    }

    private sealed class LandingWatcher : Behaviour
    {
        public int Landings { get; private set; }

        public int Takeoffs { get; private set; }

        protected override void OnFrame()
        {
            var state = SceneObject.Require<DravikController>().State;
            Landings += state.JustGotGrounded ? 1 : 0;
            // Counts only from the first landing on, so the initial fall is no takeoff.
            Takeoffs += Landings > 0 && !state.IsGrounded ? 1 : 0;
        }
    }
}
