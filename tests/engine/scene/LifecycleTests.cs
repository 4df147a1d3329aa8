/*
 * Checks the order of callbacks within a frame and what creation, activation, destruction, pausing
 * and quitting do to it. Recorders write "name.callback" to a shared journal, which Recorder.Take
 * returns and empties, and their Reaction hook lets a test step in during a callback. Together the
 * tests pin down a frame as clicks, starts, steps, frame callbacks, animators, late callbacks,
 * end-of-frame routines, destruction and saving. Activation, by contrast, takes effect at once,
 * outside that order.
 */
namespace Velloran.Engine.Tests.Scene;

// Hidden by a folder's namespace of these tests.
using Scene = Velloran.Engine.Scene;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestEngine _engine = new() { FrameLength = 1f / 30f };

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_frame_runs_each_start_once_then_steps_then_frames_in_their_declared_order()
    {
        var first = Recorder.On("a");
        // Created second, it starts and steps second, but its frame and late callbacks come before
        // those of the plain recorder.
        new SceneObject("early").Add<EarlyRecorder>();
        Assert.Equal("a.create a.on early.create early.on", Recorder.Take());

        _engine.RunFrames();

        Assert.Equal("a.start early.start a.step early.step early.frame a.frame early.late a.late", Recorder.Take());

        // Switching off and on between frames must not bring a second start.
        first.Enabled = false;
        first.Enabled = true;
        _engine.RunFrames();
        Assert.DoesNotContain("start", Recorder.Take());
    }

    [Fact]
    public void Clicks_open_a_frame_animators_precede_the_late_callbacks_and_destruction_and_saving_close_it()
    {
        var button = _engine.Spawn("""
            components:
              { WidgetLayer: , WidgetBox: { Anchor: Fill }, Picture: , Button: , Animator: { States: { Go: { loop: 1, Arm.x: 1 } } } }
            children: { Arm: }
            """).Require<Button>();
        var arm = button.Transform.Children[0];
        // Kept off until the click, so that the arm is still at 0 when the new recorder gets its
        // first callbacks.
        button.Get<Animator>()!.Enabled = false;
        button.Clicked += () =>
        {
            button.Get<Animator>()!.Enabled = true;
            var made = Recorder.On("a");
            made.Reaction = callback =>
            {
                // Marks the latest entry with a star once the animator has moved the arm. The
                // first star falls on the late callback, which places the animator between it and
                // the frame callback.
                Recorder.Journal[^1] += arm.LocalPosition.X == 0 ? "" : "*";
                // Each callback overwrites the last, so finding "removed" in the file shows that
                // it was saved after the destruction.
                Preferences.SetString("last", callback);
            };
            made.StartRoutine(AtEndOfFrame());
            // Only asks for destruction: the object still starts and lives through the whole of
            // this frame.
            made.SceneObject.Destroy();
        };

        _engine.Click(button.ScreenCenter);

        Assert.Equal("a.create a.on a.start a.step a.frame a.late* end a.off* a.removed*", Recorder.Take());
        Assert.Contains("removed", File.ReadAllText(Preferences.FilePath));

        static IEnumerator AtEndOfFrame()
        {
            yield return Wait.EndOfFrame;
            Recorder.Journal.Add("end");
        }
    }

    [Fact]
    public void Time_scale_zero_stops_steps_but_not_frames_and_no_frame_takes_many_steps()
    {
        Recorder.On("a");
        // A minute in one frame counts as 0.1 seconds for the game while RealDelta keeps the full
        // 60, so the steps stay few.
        _engine.Host.RunFrame(60f);
        Assert.Equal((0.1f, 60f), (Time.UnscaledDelta, Time.RealDelta));
        Assert.InRange(Recorder.Journal.Count(entry => entry == "a.step"), 1, 3);
        Recorder.Take();

        // A frame of 1/30 second becomes more than three seconds of game time, and the steps still
        // stop at ten or fewer.
        Time.Scale = 100f;
        _engine.RunFrames();
        Assert.InRange(Recorder.Journal.Count(entry => entry == "a.step"), 4, 10);
        Recorder.Take();

        Time.Scale = 0f;
        // A frame of no length still gets an unscaled delta above zero, even with the time scale
        // at zero.
        _engine.Host.RunFrame(0f);
        Assert.True(Time.UnscaledDelta > 0f);
        _engine.RunFrames();

        Assert.Equal("a.frame a.late a.frame a.late", Recorder.Take());
        Assert.Equal(0f, Time.Delta);
    }

    [Fact]
    public void Activation_follows_the_parent_chain_at_once_and_an_inactive_copy_waits_for_it()
    {
        var copy = _engine.Spawn("""
            name: root
            active: false
            components: { Recorder: }
            children:
              shown: { components: { Recorder: } }
              hidden: { active: false, components: { Recorder: } }
            """);
        _engine.RunFrames();
        Assert.Equal("", Recorder.Take());

        // The first call creates and switches on the root and the shown child, the repeat does
        // nothing, and the third switches them off before a frame could start them. The hidden
        // child keeps its own flag and is not even created.
        copy.SetActive(true);
        copy.SetActive(true);
        copy.SetActive(false);
        _engine.RunFrames();

        Assert.Equal("root.create shown.create root.on shown.on root.off shown.off", Recorder.Take());
        // The root is listed although it is inactive by now, while the hidden child is left out.
        Assert.Equal(["root", "shown"], copy.GetAllInChildren<Behaviour>().Select(found => found.SceneObject.Name));
    }

    [Fact]
    public void A_search_goes_depth_first_from_the_root_and_judges_each_descendant_by_its_own_flag()
    {
        var root = _engine.Spawn("""
            name: root
            active: false
            components: { EarlyRecorder: , Recorder: }
            children:
              off: { active: false, components: { BoxShape: , Recorder: } }
              first: { children: { deep: { components: { CircleShape: , Recorder: } } } }
              second: { components: { BoxShape: , Recorder: } }
            """);

        // A search for the base type also finds a derived component, and the first on the object
        // wins.
        Assert.IsType<EarlyRecorder>(root.Get<Recorder>());
        // The inactive root does not hinder the search, but the child "off" is passed over. "deep"
        // comes before "second" because a branch is followed to its end first.
        Assert.Equal("deep", root.GetInChildren<Collider>()!.SceneObject.Name);
        Assert.Equal("off", root.GetInChildren<Collider>(includeInactive: true)!.SceneObject.Name);
        Assert.Equal(["root", "root", "deep", "second"], root.GetAllInChildren<Recorder>().Select(found => found.SceneObject.Name));
    }

    [Fact]
    public void A_behaviour_deactivated_earlier_in_the_frame_is_skipped()
    {
        var (first, second) = (Recorder.On("a"), Recorder.On("b"));
        // Keeps the second object as it is in every callback but "frame", where it goes off.
        // Testing IsActive first prevents the late callback from switching it on again.
        first.Reaction = callback => second.SceneObject.SetActive(second.SceneObject.IsActive && callback != "frame");

        _engine.RunFrames();

        Assert.EndsWith("a.frame b.off a.late", Recorder.Take());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_takes_the_children_and_is_harmless_twice()
    {
        var parent = Recorder.On("a");
        var child = Recorder.On("b", parent);
        parent.SceneObject.Destroy();
        parent.SceneObject.Destroy();
        Assert.True(child.IsAlive());

        _engine.RunFrames();
        // The objects are gone by now, and these calls must neither throw nor add anything to the
        // journal.
        parent.SceneObject.DestroyNow();
        child.SceneObject.SetActive(true);
        child.Transform.Position += Vector3.One;

        // The whole family is switched off before any of it is removed, the parent first both
        // times.
        Assert.EndsWith("b.late a.off b.off a.removed b.removed", Recorder.Take());
        Assert.False(((object)child).IsAlive() || child.Transform.IsAlive());
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_and_the_frame_goes_on()
    {
        var faulty = Recorder.On("a");
        Recorder.On("b");
        faulty.Reaction = callback => _ = callback == "frame" ? throw new InvalidOperationException("boom") : 0;

        _engine.RunFrames();

        // The faulty recorder loses only the rest of that one callback: the other still gets its
        // frame, and both get their late callback.
        Assert.EndsWith("a.frame b.frame a.late b.late", Recorder.Take());
        Assert.Contains("boom", Assert.Single(_engine.TakeProblems()));
    }

    [Fact]
    public void A_log_listener_is_called_at_once_and_may_log_itself()
    {
        List<string> heard = [];
        EngineLog.Received += (message, _, _) =>
        {
            heard.Add(message);
            if (message == "outer")
            {
                // Logs from inside the listener. "inner" is heard before "back", so the nested
                // message is delivered at once and not queued. The test for "outer" ends the
                // recursion.
                EngineLog.Info("inner");
                heard.Add("back");
            }
        };

        EngineLog.Info("outer");

        Assert.Equal(["outer", "inner", "back"], heard);
    }

    [Fact]
    public void A_pause_stops_frames_and_quitting_calls_everyone_before_it_destroys_and_saves()
    {
        // The journal and the path are taken while the host is alive, because both are looked at
        // after it has been disposed.
        var journal = Recorder.Journal;
        var file = Preferences.FilePath;
        var (faulty, saver) = (Recorder.On("a"), Recorder.On("b"));
        faulty.Reaction = callback => _ = callback == "quit" ? throw new InvalidOperationException("boom") : 0;
        saver.Reaction = callback => Preferences.SetString("last", callback);
        journal.Clear();

        _engine.Host.SetPaused(true);
        // Adds nothing to the journal, since a paused host runs no frame callbacks.
        _engine.RunFrames();
        _engine.Host.Dispose();

        // The exception in the first quit does not keep the second from being called. Objects are
        // then destroyed one by one, the last created first.
        Assert.Equal("a.paused b.paused a.quit b.quit b.off b.removed a.off a.removed", string.Join(' ', journal));
        Assert.Contains("removed", File.ReadAllText(file));
        Assert.Single(_engine.TakeProblems());
    }
}
