/*
 * Spawns a small figure whose Animator is described in content text, sets parameters or plays
 * states, runs frames and reads back the state, the pose or the looks. The private Spawn wraps the
 * states in a figure with a Body and an Arm and runs one frame, so tests that use it start from a
 * pose already shown. Time moves only when a test runs the engine, in steps of 1/32 second, which
 * makes most of the expected values exact.
 */
namespace Velloran.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The order of the states matters: when several conditions hold, the earlier state wins, as
    /// Fall does over Walk. Wave has no condition and is reached only through the "to" of Idle or
    /// by a direct Play. Flinch sits on layer 1, so it plays on top of the others and does not
    /// replace them.
    /// </summary>
    private const string Figure = """
        Idle: { loop: 1, Arm.y: 0.5, to: { Wave: Mood == 2 } }
        Die: { once: 0.5, when: "!Alive & Born" }
        Swing: { once: 0.5, when: Attack, then: Idle }
        Fall: { loop: 1, when: Speed < -1 | Dropping }
        Walk: { loop: 1, when: Walking, Arm.x: 1, fade: 0.4 }
        Wave: { loop: 1 }
        Flinch: { once: 0.5, layer: 1, when: Hurt, Arm.y: 0.25 }
        """;

    /// <summary>
    /// 1/32 has an exact binary form, so 0.25 seconds is 8 frames with no error adding up.
    /// </summary>
    private readonly TestEngine _engine = new() { FrameLength = 1f / 32 };

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Positions add to the arm's rest at x 3, while scale multiplies. Keys are shares of the
    /// state's length: 1.5 of 2 seconds is 0.75, halfway from the key at 0.5 to the one at 1, and
    /// the In easing makes that 0.25 * 4 = 1, so x is 4. A "once" state holds its last key, a loop
    /// wraps, and "Body+Arm" moves both parts, giving 3 + 1 + 1 = 5. The track of a missing part is
    /// passed over.
    /// </summary>
    [Theory]
    [InlineData("once: 1, Arm.x Linear: [0, 4, 0]", 0.25f, 5)]
    [InlineData("once: 1, Arm.x: [0, 4]", 3, 7)]
    [InlineData("loop: 1, Body/Arm.x Linear: [0, 4]", 2.5f, 5)]
    [InlineData("once: 2, Arm.x: { 0.5: 0, 1: 4 In }", 1.5f, 4)]
    [InlineData("once: 1, Body+Arm.x: 1", 0, 5)]
    [InlineData("once: 1, Body.scale Linear: [1, 3], Missing.x: 9", 0.5f, 6)]
    [InlineData("once: 1, Body.angle Linear: [0, 360]", 0.5f, -3)]
    public void Tracks_move_parts_from_their_rest_pose(string state, float seconds, float armX)
    {
        var animator = Spawn($"Clip: {{ {state} }}");

        _engine.RunSeconds(seconds);

        Assert.Equal(armX, Arm(animator).Position.X, 0.001f);
    }

    /// <summary>
    /// Swing is not cut short by Walking, which comes later in the list, but gives way to it once
    /// its 0.5 seconds are over. Wave stays after Mood returns to 0, since that condition only
    /// leads into it, whereas Die is left as soon as Alive is set. Unknown names change nothing.
    /// </summary>
    [Theory]
    [InlineData("Walking", "Walk")]
    [InlineData("Walking Dropping", "Fall")]
    [InlineData("Walking Speed=-2", "Fall")]
    [InlineData("Walking Walking=0", "Idle")]
    [InlineData("Mood=1", "Idle")]
    [InlineData("Mood=2 Mood=0", "Wave")]
    [InlineData("Attack! Walking", "Swing")]
    [InlineData("Attack! wait", "Idle")]
    [InlineData("Attack! Walking wait", "Walk")]
    [InlineData("Attack! Born Walking wait", "Die")]
    [InlineData("Born wait Alive", "Idle")]
    [InlineData("Unknown! =1", "Idle")]
    public void Parameters_choose_the_state(string script, string expected)
    {
        var animator = Spawn(Figure);

        // A step ending in "!" fires a trigger, "name=value" sets a number and a bare name sets 1.
        // The step "wait" also sets a parameter of that name, which no state reads, and then runs
        // 32 frames, or one second, where others run one.
        foreach (var step in script.Split(' '))
        {
            if (step.EndsWith('!'))
            {
                animator.SetTrigger(step[..^1]);
            }
            else
            {
                animator.SetFloat(step.Split('=')[0], step.Split('=') is [_, var value] ? int.Parse(value) : 1);
            }

            _engine.RunFrames(step == "wait" ? 32 : 1);
        }

        Assert.Equal(expected, animator.CurrentState);
    }

    [Fact]
    public void States_cross_fade_and_a_flinch_plays_over_them()
    {
        var animator = Spawn(Figure);

        animator.SetTrigger("Hurt");
        _engine.RunFrames();
        // The layers add up: 0.5 from Idle and 0.25 from Flinch. Flinch lasts 0.5 seconds, so a
        // second later only Idle's share is left.
        Assert.Equal(0.75f, Arm(animator).LocalPosition.Y);

        _engine.RunSeconds(1);
        Assert.Equal(0.5f, Arm(animator).LocalPosition.Y);

        animator.SetBool("Walking", true);
        _engine.RunSeconds(0.2f);
        // Halfway through Walk's fade of 0.4 seconds, half of its 1 is added to the rest at 3. The
        // range allows for 0.2 seconds not being a whole number of frames.
        Assert.InRange(Arm(animator).LocalPosition.X, 3.4f, 3.6f);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 3)]
    public void Only_real_time_animators_play_in_a_pause_and_playing_the_current_state_does_not_restart_it(bool realTime, float armX)
    {
        var animator = Spawn("Clip: { once: 1, Arm.x Linear: [0, 4] }");
        animator.RealTime = realTime;
        Time.Scale = 0;

        _engine.RunSeconds(0.25f);
        // Had this restarted the clip, only 0.25 seconds would count and the arm would be at 4,
        // not 5.
        animator.Play("Clip");
        _engine.RunSeconds(0.25f);

        Assert.Equal(armX, Arm(animator).Position.X, 0.001f);
    }

    [Fact]
    public void A_pooled_figure_starts_again_at_rest_and_its_state_behaviours_are_told()
    {
        var animator = Spawn(Figure + "\nHide: { Arm.active: false, Arm.x: 2, fade: 0 }");
        var log = new StateLog { State = "Hide" };
        // Added before Play, so that the log also gets the "enter".
        animator.Behaviours.Add(log);
        animator.Play("Hide");
        _engine.RunFrames(2);
        Assert.False(Arm(animator).SceneObject.IsActive);

        animator.SetBool("Walking", true);
        // Switching the object off and on clears the parameters too: with Walking still set the
        // state would be Walk. The log follows Hide alone, so entering Idle adds no event.
        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        _engine.RunFrames();

        Assert.Equal("Idle", animator.CurrentState);
        Assert.Equal(new Vector3(3, 0.5f, 0), Arm(animator).LocalPosition);
        Assert.True(Arm(animator).SceneObject.IsActive);
        Assert.Equal(["enter", "tick", "tick", "exit"], log.Events);
    }

    [Fact]
    public void Looks_are_replaced_while_a_state_keys_them_and_left_to_code_otherwise()
    {
        var animator = _engine.Spawn("""
            children: { Panel: { components: { WidgetGroup: } } }
            components:
              SpriteView: { Color: "#00ff00" }
              Animator:
                States:
                  Plain: {}
                  Blink: { once: 1, then: Plain, color: "#ff0000", _Flash: 0.5, Panel.alpha: 0.25, Nowhere.x: 1 }
            """).Require<Animator>();
        var (view, panel) = (animator.Require<SpriteView>(), animator.GetInChildren<WidgetGroup>()!);

        animator.Play("Blink");
        _engine.RunFrames();
        // The keyed red replaces the green of the sprite, where adding the two would give yellow.
        Assert.Equal((new Color(1, 0, 0, 1), 0.5f, 0.25f), (view.Color, view.Material.Flash, panel.Alpha));

        _engine.RunSeconds(2);
        // Plain keys nothing, so the alpha set here has to survive the next frame, while colour
        // and flash are back at their own values.
        panel.Alpha = 0.75f;
        _engine.RunFrames();
        Assert.Equal((new Color(0, 1, 0, 1), 0f, 0.75f), (view.Color, view.Material.Flash, panel.Alpha));
        // A track without a target does not throw but is listed here.
        Assert.Equal(["Nowhere.X"], animator.UnboundTracks);
    }

    /// <summary>
    /// The states are checked when the figure is spawned, so each mistake throws there, before any
    /// frame has run.
    /// </summary>
    [Theory]
    [InlineData("Arm.angel: 1", "did you mean 'angle'")]
    [InlineData("then: Clap", "did you mean 'Clip'")]
    [InlineData("when: Speed >> 1", "expected a condition")]
    [InlineData("Arm.x: { 0: 0, 2: 1 }", "from 0 to 1")]
    [InlineData("Arm.x Bak: [0, 1]", "did you mean 'Back'")]
    public void Mistakes_are_named(string state, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => Spawn($"Clip: {{ {state} }}")).Message);

    private static Transform Arm(Animator animator) => animator.Transform.Find("Body/Arm")!;

    /// <summary>A figure whose arm rests at x 3, after the frame that shows its first pose.</summary>
    private Animator Spawn(string states)
    {
        // The states go into a flow mapping, so the line breaks of Figure are turned into the
        // commas that it needs between entries.
        var figure = _engine.Spawn($$"""
            children: { Body: { children: { Arm: { position: [3, 0] } } } }
            components: { Animator: { States: { {{states.ReplaceLineEndings(", ")}} } } }
            """);
        _engine.RunFrames();
        return figure.Require<Animator>();
    }

    private sealed class StateLog : StateBehaviour
    {
        public List<string> Events { get; } = [];

        public override void OnEnter(Animator animator, StateProgress progress) => Events.Add("enter");

        public override void OnTick(Animator animator, StateProgress progress) => Events.Add("tick");

        public override void OnExit(Animator animator, StateProgress progress) => Events.Add("exit");
    }
}
