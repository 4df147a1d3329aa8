/*
 * Checks which overlaps, solid contacts and particle hits the physics step reports, in what order
 * and how often. The constructor sets which layers meet and makes one frame last exactly one step,
 * so the frame counts in the tests are step counts. Most tests spawn shapes from text, attach a
 * TouchLog, run some frames and compare what the log gathered. A log's Then hook lets a test act
 * from inside a callback, where order and reentrancy matter.
 */
namespace Velloran.Engine.Tests.Physics;

public sealed class ContactTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public ContactTests()
    {
        // Default meets Default and Player here. Enemies appears in no pair, which the layer test
        // relies on.
        Assets.Define(PhysicsSettings.Path + ".yaml", """
            type: PhysicsSettings
            Pairs: [{ Each: [Default], Meets: [Default, Player] }]
            """);
        _engine.FrameLength = Time.Step;
    }

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(ProbeTests.Ledge)]
    [InlineData("{ layer: Player, components: { BoxShape:, Body: { IsKinematic: true } } }")]
    [InlineData("components: { CircleShape: { IsTrigger: true } }")]
    public void A_trigger_at_rest_reports_every_step_until_it_leaves(string other)
    {
        var theirs = _engine.Spawn(other).Add<TouchLog>();
        var ours = Trigger(0, 0);

        // Three steps give one began and two continues. After the move, the first of the next two
        // steps gives ended and the second adds nothing.
        _engine.RunFrames(3);
        ours.Transform.Position = new Vector3(0, 9, 0);
        _engine.RunFrames(2);

        Assert.Equal(["began", "continues", "continues", "ended"], ours.Events);
        Assert.Equal(ours.Events, theirs.Events);
    }

    [Fact]
    public void Layers_that_are_not_paired_pass_each_other_but_queries_see_them_until_one_changes_its_layer()
    {
        var ours = Trigger(0, 0);
        var enemy = _engine.Spawn("{ layer: Enemies, components: { BoxShape: } }");

        _engine.RunFrames(2);

        Assert.Empty(ours.Events);
        // A circle of radius 0 is a point test, here at the centre of the enemy's box. The query
        // goes by its layer set and not by the pairs, so it finds what the trigger never met.
        Assert.NotNull(Probe.OverlapCircle(Vector2.Zero, 0, LayerSet.Named("Enemies")));

        // Neither object moves, so the began that follows comes from the layer change alone.
        enemy.Layer = Layers.IndexOf("Default");
        _engine.RunFrames();

        Assert.Equal(["began"], ours.Events);
        Assert.Null(Probe.OverlapCircle(Vector2.Zero, 0, LayerSet.Named("Enemies")));
    }

    [Fact]
    public void Hundreds_of_touches_begin_and_end_once_each_and_those_that_end_together_are_told_in_the_order_of_every_replay()
    {
        var zone = Trigger(0, 0);
        // All 31 triggers lie on one spot, which makes 31 * 30 / 2 = 465 touches in the first
        // step.
        var walkers = Enumerable.Range(0, 30).Select(_ => Trigger(0, 0)).ToList();
        _engine.RunFrames();

        // A third of the crowd leaves and comes back each time, so that new touches follow ended ones.
        for (var round = 0; round < 3; round++)
        {
            // Round 0 takes walkers 0, 3, 6 and so on, ten in all. They move to the same place, so
            // the touches among themselves stay open while those with the zone and the other
            // twenty end and begin again.
            var leaving = walkers.Where((_, i) => i % 3 == round).ToList();
            leaving.ForEach(walker => walker.Transform.Position = new Vector3(0, 9, 0));
            _engine.RunFrames();
            leaving.ForEach(walker => walker.Transform.Position = Vector3.Zero);
            _engine.RunFrames();
        }

        // Drops the partings of the three rounds, so that Left holds just the final one.
        zone.Left.Clear();
        zone.Transform.Position = new Vector3(9, 0, 0);
        // Walker 0 goes to -9, walker 1 to -12 and walker 29 to -96. With three units between
        // neighbours and the zone at 9, every touch ends in the same step.
        walkers.ForEach(walker => walker.Transform.Position = new Vector3(-9 - 3 * walkers.IndexOf(walker), 0, 0));
        _engine.RunFrames(2);

        // Count leaves a key in place once its overlaps are closed, so a finished touch shows as 0
        // and anything else is one that was not ended.
        Assert.All(walkers.Append(zone), log => Assert.DoesNotContain(log.Open.Values, open => open != 0));
        Assert.All(walkers.Append(zone), log => Assert.Empty(log.Faults));
        // The order that the book has always told them in, on which every recorded replay depends.
        int[] replayed = [29, 26, 23, 20, 17, 14, 11, 8, 5, 28, 2, 25, 22, 19, 27, 16, 24, 13, 21, 18, 15, 12, 10, 9, 7, 6, 4, 3, 0, 1];
        Assert.Equal(replayed, zone.Left.Select(walker => walkers.IndexOf(walker)));
    }

    [Fact]
    public void An_exception_in_one_overlap_does_not_hide_it_from_the_other_side()
    {
        var (faulty, other) = (Trigger(0, 0), Trigger(0, 0));
        // Then runs last in OnOverlapBegan, so the exception leaves the callback itself and the
        // engine has to catch it before it turns to the other side.
        faulty.Then = () => throw new InvalidOperationException("boom");

        _engine.RunFrames();

        Assert.Equal(["began"], other.Events);
        Assert.Contains("boom", Assert.Single(_engine.TakeProblems()));
    }

    [Theory]
    [InlineData(40, "", "first last")]
    [InlineData(1, "removes the next and adds one", "first last added")]
    [InlineData(1, "removes itself", "first last")]
    public void A_touch_is_told_to_the_behaviours_that_hear_it_in_their_order_also_while_one_adds_or_removes_some(
        int between, string change, string heard)
    {
        // The owner carries this log, then the given number of Recorders, then a second log, in
        // that order. With 40 between them, the two listeners are far apart among components that
        // do not hear touches.
        var first = Trigger(0, 0);
        var owner = first.SceneObject;
        for (var i = 0; i < between; i++)
        {
            owner.Add<Recorder>();
        }

        List<string> told = [];
        owner.Add<TouchLog>().Then = () => told.Add("last");
        first.Then = () =>
        {
            told.Add("first");
            if (change == "removes the next and adds one")
            {
                // Get returns the first Recorder, which is the component right after this log when
                // there is one between. Removing it shifts those behind it while the overlap is
                // being told, and "last" must still be neither skipped nor told twice.
                owner.Get<Recorder>().DestroyNow();
                // The newcomer joins at the end and still hears the overlap in progress, hence
                // "first last added".
                owner.Add<TouchLog>().Then = () => told.Add("added");
            }
            else if (change == "removes itself")
            {
                first.DestroyNow();
            }
        };
        // The partner comes after all the logs are in place, and its overlap with the owner sets
        // off the callbacks.
        Trigger(0, 0);

        _engine.RunFrames();

        Assert.Equal(heard, string.Join(' ', told));
    }

    [Fact]
    public void What_a_step_callback_moves_is_met_in_that_same_step()
    {
        var (zone, walker) = (Trigger(5, 0), Trigger(0, 0));
        // The walker stands on the zone only from the step callback until the next callback puts
        // it back at 0. The zone can meet it only if overlaps are looked for after the step
        // callbacks and before the frame callbacks.
        walker.SceneObject.Add<Recorder>().Reaction = callback => walker.Transform.Position = new(callback == "step" ? 5 : 0, 0, 0);

        _engine.RunFrames();

        Assert.Equal(["began"], zone.Events);
    }

    [Fact]
    public void A_body_hears_of_its_childs_collider_which_begins_anew_when_switched_on_again()
    {
        var carrier = _engine.Spawn("""
            components: { Body: { IsKinematic: true } }
            children: { Hand: { components: { BoxShape: } } }
            """).Add<TouchLog>();
        // The carrier has no collider of its own, so this finds the one on Hand, whose overlaps
        // are reported to the body above it.
        var hand = carrier.GetInChildren<Collider>()!;
        var zone = Trigger(0, 0);

        _engine.RunFrames();
        // Off and on again before any step runs. The overlap must not carry on as if nothing had
        // happened: the next step reports ended and then began.
        hand.Enabled = false;
        hand.Enabled = true;
        _engine.RunFrames();

        Assert.Equal(["began", "ended", "began"], carrier.Events);
        Assert.Equal(carrier.Events, zone.Events);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3000)]
    public void A_shot_that_ends_on_its_first_hit_touches_nothing_else(float speed)
    {
        // At speed 0 the shot, the wall and the trigger behind all share one spot, so several
        // overlaps are due at once. Otherwise the shot starts at 5, the wall is at 0 and the
        // trigger behind it at -5.
        var distance = speed == 0 ? 0 : 5;
        var wall = _engine.Spawn("components: { BoxShape: { Size: [0.02, 4] } }").Add<TouchLog>();
        var behind = Trigger(-distance, 0);
        var shot = _engine.Spawn($$"""
            position: [{{distance}}, 0]
            components: { CircleShape: { IsTrigger: true, Radius: 0.1 }, Body: { GravityScale: 0 } }
            """);
        var struckAt = float.NaN;
        shot.Require<Body>().Velocity = new Vector2(speed, 0);
        shot.Add<TouchLog>().Then = () =>
        {
            struckAt = shot.Transform.Position.X;
            // Switching the shot off inside its own callback must cancel whatever else it would
            // have met in that step.
            shot.SetActive(false);
        };

        _engine.RunFrames(2);

        Assert.Equal(["began"], shot.Require<TouchLog>().Events);
        Assert.Contains(shot, wall.Met);
        Assert.DoesNotContain(shot, behind.Met);
        // The moving shot is seen at the place of impact and not at the end of its step: half the
        // wall's width, 0.01, plus the radius, 0.1, gives 0.11.
        Assert.Equal(speed == 0 ? 0 : 0.11f, struckAt, 0.001f);
    }

    [Fact]
    public void A_piercing_shot_reports_what_it_passes_in_order_and_flies_on()
    {
        // The far one is spawned first, so creation order cannot produce the expected near before
        // far.
        var (far, near) = (Trigger(6, 0), Trigger(3, 0));
        var shot = _engine.Spawn("components: { BoxShape: { IsTrigger: true, Size: [0.2, 0.2] }, Body: { IsKinematic: true } }")
            .Add<TouchLog>();
        // Ten units a step: the first step goes from 0 to 10 through both triggers, and the second
        // ends at 20. Both overlaps begin in the first step and end in the second, though neither
        // trigger is touched where a step ends.
        shot.Get<Body>()!.Velocity = new Vector2(10 / Time.Step, 0);

        _engine.RunFrames(2);

        Assert.Equal([near.SceneObject, far.SceneObject], shot.Met);
        Assert.Equal(["began", "began", "ended", "ended"], shot.Events);
        Assert.Equal(20, shot.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void A_slow_trigger_that_comes_back_smaller_is_cast_again_and_does_not_skip_a_thin_one()
    {
        var wall = _engine.Spawn("{ position: [2.26, 0], components: { BoxShape: { IsTrigger: true, Size: [0.02, 4] } } }")
            .Add<TouchLog>();
        var shot = _engine.Spawn("""
            position: [-5, 0]
            components: { CircleShape: { IsTrigger: true, Radius: 1 }, Body: { IsKinematic: true } }
            """);
        _engine.RunFrames();

        // Like a pooled shot's next life, which starts out with the outline of its last.
        shot.SetActive(false);
        shot.Require<CircleShape>().Radius = 0.05f;
        shot.Transform.Position = Vector3.Zero;
        shot.SetActive(true);
        // Half a unit a step puts the shot at 2.0 and then at 2.5. It reaches from 1.95 to 2.05
        // and then from 2.45 to 2.55, so the wall between 2.25 and 2.27 is found only by casting
        // along the way. For a radius of 1 the same step would be short enough to meet the wall at
        // rest.
        shot.Require<Body>().Velocity = new Vector2(0.5f / Time.Step, 0);
        _engine.RunFrames(10);

        Assert.Equal([shot], wall.Met);
    }

    [Fact]
    public void A_slow_trigger_that_turns_solid_is_stopped_by_a_wall()
    {
        _engine.Spawn("{ position: [2.26, 0], components: { BoxShape: { Size: [0.02, 4] } } }");
        var body = _engine.Spawn("components: { CircleShape: { IsTrigger: true, Radius: 1 }, Body: { GravityScale: 0 } }")
            .Require<Body>();
        _engine.RunFrames();

        // The flag changes after a step has already run with the shape as a trigger, so nothing
        // worked out for the trigger may decide how the solid body moves.
        body.Require<CircleShape>().IsTrigger = false;
        body.Velocity = new Vector2(0.5f / Time.Step, 0);
        _engine.RunFrames(10);

        // The wall's near face is at 2.25, less the radius of 1. Unstopped, the body would be at 5
        // after ten steps.
        Assert.Equal(1.25f, body.Position.X, 0.002f);
    }

    [Fact]
    public void Setting_the_position_teleports_past_triggers()
    {
        var zone = Trigger(5, 0);
        var body = _engine.Spawn("components: { BoxShape:, Body: { GravityScale: 0 } }").Require<Body>();
        body.Velocity = Vector2.UnitX;
        _engine.RunFrames();

        // The straight way from near 0 to 10 leads through the zone at 5. A body carried there by
        // its velocity would report it, but a position that is set is not swept.
        body.Transform.Position = new Vector3(10, 0, 0);
        _engine.RunFrames();

        Assert.Empty(zone.Events);
    }

    [Theory]
    [InlineData("CircleShape: { Radius: 0.25 }", 3)]
    [InlineData("BoxShape: { Size: [0.5, 0.5] }", 3)]
    [InlineData("CircleShape: { Radius: 0.25 }", 900)]
    public void A_solid_body_lands_slides_over_the_seams_and_stops_at_the_wall(string shape, float speed)
    {
        _engine.Spawn(ProbeTests.Ledge);
        var log = _engine.Spawn($"{{ position: [-2.5, 1], components: {{ {shape}, Body: }} }}").Add<TouchLog>();
        var body = log.Get<Body>()!;
        body.Velocity = new Vector2(speed, 0);

        _engine.RunSeconds(3);

        // Both shapes reach 0.25 from their centre, so they rest at 2 - 0.25 against the wall and
        // at 0 + 0.25 on the floor.
        Assert.Equal(1.75f, body.Position.X, 0.002f);
        Assert.Equal(0.25f, body.Position.Y, 0.002f);
        // Floor and wall are one collider, so the contact begins once, with the normal of
        // whichever surface is met first. At speed 3 the body lands before it reaches the wall. At
        // 900 it strikes the wall while still in the air.
        Assert.Equal(speed > 100 ? -Vector2.UnitX : Vector2.UnitY, Assert.Single(log.Normals));
    }

    [Fact]
    public void Particles_report_what_they_hit_and_bounce_off_it()
    {
        var floor = _engine.Spawn(ProbeTests.Ledge);
        var emitter = _engine.Spawn("""
            position: [0, 1]
            components:
              ParticleEmitter:
                { Burst: 3, Rate: 0, Direction: 270, Spread: 0, Speed: 50, Lifetime: 5, CollidesWith: Default }
            """).Add<TouchLog>();

        _engine.RunSeconds(0.5f);

        // Three particles give three hits on the same object. The count below shows that a hit
        // does not use a particle up.
        Assert.Equal([floor, floor, floor], emitter.Met);
        Assert.Equal(3, emitter.Require<ParticleEmitter>().Count);
    }

    [Fact]
    public void Queries_and_steps_allocate_nothing()
    {
        _engine.Spawn(ProbeTests.Ledge);
        _engine.Spawn("{ position: [0, 0.5], components: { BoxShape: { IsTrigger: true } } }");
        _engine.Spawn("{ position: [0, 1], components: { CircleShape:, Body: } }");
        List<Hit> hits = [];
        List<Collider> colliders = [];
        // The first run lets the lists and any buffers grow to the size they need, so that the
        // second measures the steady state.
        Play();

        // The counter covers this thread alone, so work on other threads neither spoils nor enters
        // the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (var i = 0; i < 100; i++)
            {
                _engine.Host.RunFrame(Time.Step);
                Probe.Box(new Vector2(0, 5), Vector2.One, 30, -Vector2.UnitY, 9, LayerSet.All);
                Probe.CircleAll(new Vector2(0, 5), 1, -Vector2.UnitY, 9, LayerSet.All, hits);
                Probe.OverlapCircleAll(Vector2.Zero, 3, LayerSet.All, colliders);
                Probe.Ray(new Vector2(-9, 1), Vector2.UnitX, 20, LayerSet.All);
            }
        }
    }

    /// <summary>
    /// Spawns a trigger box of the default size with a log on it. Whole-number positions keep
    /// decimal separators out of the text.
    /// </summary>
    private TouchLog Trigger(int x, int y) =>
        _engine.Spawn($"{{ position: [{x}, {y}], components: {{ BoxShape: {{ IsTrigger: true }} }} }}").Add<TouchLog>();

    /// <summary>
    /// Writes down what one object is told. Each callback records first and calls Then last, so a
    /// hook that throws or destroys the log does not lose the entry.
    /// </summary>
    private sealed class TouchLog : Behaviour
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// Overlap partners and objects hit by particles share this list, in the order they were
        /// reported.
        /// </summary>
        public List<SceneObject> Met { get; } = [];

        public List<Vector2> Normals { get; } = [];

        public List<TouchLog> Left { get; } = [];

        /// <summary>For each other, how many of its overlaps are open; a second begin or an end without one is a fault.</summary>
        public Dictionary<SceneObject, int> Open { get; } = [];

        public List<string> Faults { get; } = [];

        public Action? Then { get; set; }

        protected override void OnOverlapBegan(Collider other)
        {
            Count(other, 1);
            Events.Add("began");
            Met.Add(other.SceneObject);
            Then?.Invoke();
        }

        protected override void OnOverlapContinues(Collider other) => Events.Add("continues");

        protected override void OnOverlapEnded(Collider other)
        {
            Count(other, -1);
            Events.Add("ended");
            // Adds the logs found on the other object, and nothing if it has none.
            Left.AddRange(other.GetAll<TouchLog>());
        }

        protected override void OnParticleHit(SceneObject other) => Met.Add(other);

        protected override void OnContactBegan(Contact contact) => Normals.Add(contact.Normal);

        private void Count(Collider other, int change)
        {
            // Stores the new count and tests it at once. It may be 0 or 1: a second begin makes 2
            // and an end without a begin makes -1. Overlaps are counted by object, so two
            // colliders on one object would share a count.
            var open = Open[other.SceneObject] = Open.GetValueOrDefault(other.SceneObject) + change;
            if (open is < 0 or > 1)
            {
                Faults.Add($"{open} with {other.SceneObject}");
            }
        }
    }
}
