/*
 * Checks in which frame, and at which point of it, routines, delayed calls, loads and awaited
 * tasks go on. Routines made by Note and callbacks of a Recorder write to one shared journal, so a
 * single string shows how they interleave. Recorder.Take returns that journal and empties it, and
 * tests call it first to drop what the host logged when it was made. The host is often disabled,
 * which silences its callbacks but lets its routines run.
 */
namespace Velloran.Engine.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// Initializers run from top to bottom, so the engine exists before the recorder below is
    /// created in it.
    /// </summary>
    private readonly TestEngine _engine = new() { FrameLength = 1f / 30f };
    private readonly Recorder _host = Recorder.On("a");

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Each_wait_ends_in_its_own_phase_and_a_frame_wait_never_in_the_frame_it_began()
    {
        _host.Reaction = callback =>
        {
            if (callback == "start")
            {
                // The second wait begins while the first frame is ending and must not end along
                // with it, so "end" appears once in each frame.
                _host.StartRoutine(Note("end", Wait.EndOfFrame, Wait.EndOfFrame));
                // The brackets make a list with one null, which is a wait for the next frame. A
                // bare null would be taken as the list itself.
                _host.StartRoutine(Note("next", [null]));
                _host.StartRoutine(Note("zero", Wait.Seconds(0f)));
                _host.StartRoutine(Note("physics", Wait.PhysicsStep));
            }
        };
        Recorder.Take();

        _engine.RunFrames();
        Assert.Equal("a.start a.step physics a.frame a.late end", Recorder.Take());
        _engine.RunFrames();
        Assert.Equal("a.step a.frame next zero a.late end", Recorder.Take());
    }

    [Fact]
    public void At_time_scale_zero_real_delays_and_loads_go_on_in_order_while_game_delays_stand()
    {
        Assets.Define("Notes/One.txt", "one");
        _host.Enabled = false;
        Recorder.Take();
        Time.Scale = 0f;
        // The first name differs from the defined one in case and has no extension, and is still
        // found. The second completes as well, but with no asset.
        var (found, missing) = (Assets.LoadAsync<TextFile>("notes/ONE"), Assets.LoadAsync<TextFile>("../Notes/One"));
        // One wait object is yielded twice, and each use must count its own delay.
        var shared = Wait.RealSeconds(0.1f);
        _host.StartRoutine(Note("game", Wait.Seconds(0.1f)));
        _host.StartRoutine(Note("real", shared, shared));
        _host.StartRoutine(Note("found", found));
        _host.StartRoutine(Note("missing", missing));
        Assert.False(found.IsDone);

        _engine.RunSeconds(1f);
        Assert.Equal("found missing real real", Recorder.Take());
        Assert.Equal("one", Assert.IsType<TextFile>(found.Asset).Text);
        Assert.Null(missing.Asset);

        // Only time from here on counts for the game delay. Two frames make 0.067 seconds, too
        // few, and the next two carry it past 0.1.
        Time.Scale = 1f;
        _engine.RunFrames(2);
        Assert.Equal("", Recorder.Take());
        _engine.RunFrames(2);
        Assert.Equal("game", Recorder.Take());
    }

    [Fact]
    public void A_real_delay_counts_a_long_frame_in_full()
    {
        _host.Enabled = false;
        Recorder.Take();
        _host.StartRoutine(Note("real", Wait.RealSeconds(1f)));

        // Half a second is longer than the engine lets an ordinary frame delta be, yet two such
        // frames must complete a real second.
        _engine.Host.RunFrame(0.5f);
        Assert.Equal("", Recorder.Take());
        _engine.Host.RunFrame(0.5f);
        Assert.Equal("real", Recorder.Take());
    }

    [Fact]
    public void A_routine_starts_at_once_nests_and_stops_with_its_host_but_a_delayed_call_outlives_it()
    {
        Recorder.Take();
        // The innermost routine waits on an empty enumerator, which is over at once, so "at-once"
        // and "inner" are logged inside StartRoutine. The inner one then waits for a frame, and
        // "outer" is never reached because the host is switched off.
        var routine = _host.StartRoutine(Note("outer", Note("inner", Note("at-once", Array.Empty<int>().GetEnumerator()), null)));
        _host.CallAfter(0.1f, () => Recorder.Journal.Add("called"));
        Assert.Equal("at-once inner", Recorder.Take());

        _host.SceneObject.SetActive(false);
        _engine.RunSeconds(1f);

        Assert.Equal("a.off called", Recorder.Take());
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void Asynchronous_methods_resume_inline_and_only_a_real_failure_of_an_async_void_is_logged()
    {
        var signal = new TaskCompletionSource();
        Recorder.Take();
        FailLater(signal.Task, new InvalidOperationException("boom"));
        FailLater(signal.Task, new OperationCanceledException());

        // Both methods continue inside this call, so no frame is needed before the journal is
        // read. The cancellation is dropped and the other exception logged.
        signal.SetResult();

        Assert.Equal("resumed resumed", Recorder.Take());
        Assert.Contains("boom", Assert.Single(_engine.TakeProblems()));

        static async void FailLater(Task signal, Exception failure)
        {
            await signal;
            Recorder.Journal.Add("resumed");
            throw failure;
        }
    }

    [Fact]
    public void What_another_thread_finishes_resumes_in_the_next_frame_on_the_main_thread()
    {
        var signal = new TaskCompletionSource();
        var resumedOn = Resume();
        var worker = new Thread(signal.SetResult);

        worker.Start();
        // After the join the signal is surely set, so a task that is still incomplete shows that
        // the worker did not run the continuation itself.
        worker.Join();
        Assert.False(resumedOn.IsCompleted);
        _engine.RunFrames();

        Assert.EndsWith($"a.frame thread{Environment.CurrentManagedThreadId} a.late", Recorder.Take());

        async Task Resume()
        {
            await signal.Task;
            Recorder.Journal.Add($"thread{Environment.CurrentManagedThreadId}");
        }
    }

    [Fact]
    public void A_failing_step_ends_its_routine_alone_and_a_destroyed_host_takes_its_delayed_calls_along()
    {
        var doomed = Recorder.On("b");
        doomed.CallAfter(0f, () => Recorder.Journal.Add("orphan"));
        // Destroying the host drops its delayed call, whereas switching its object off does not.
        doomed.DestroyNow();
        _host.Enabled = false;
        _host.CallAfter(0f, () => throw new InvalidOperationException("boom"));
        _host.StartRoutine(Note("after", [null]));
        Recorder.Take();

        _engine.RunFrames(2);

        Assert.Equal("after", Recorder.Take());
        Assert.Contains("boom", Assert.Single(_engine.TakeProblems()));
    }

    [Fact]
    public void A_load_never_finishes_in_the_frame_that_asked_for_it()
    {
        LoadRequest? request = null;
        // Runs in every callback but asks only in the first, so the load begins in the middle of
        // the first frame.
        _host.Reaction = _ => request ??= Assets.LoadAsync<TextFile>("Missing");

        _engine.RunFrames();
        Assert.False(request!.IsDone);

        _engine.RunFrames();
        Assert.True(request.IsDone);
    }

    /// <summary>
    /// Logs the name once after each wait, not before it. Nothing runs until the routine is first
    /// advanced, and with no waits it logs nothing.
    /// </summary>
    private static IEnumerator Note(string name, params object?[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            Recorder.Journal.Add(name);
        }
    }
}
