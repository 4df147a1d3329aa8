/*
 * Checks when awaits and routines resume while a test steps the engine by hand. Each test starts
 * its waits or routines, runs frames or seconds through Engine, and then reads a list or counter
 * that the continuations filled in.
 */
namespace Velloran.Core.Tests.Engine;

public sealed class AwaitTests : CoreTest
{
    [Fact]
    public void Each_wait_resumes_in_its_own_phase_and_only_real_time_runs_through_a_pause()
    {
        List<string> resumed = [];
        // At scale 0 the game-time and fixed-step waits stay pending through the whole second
        // below, while the other three finish.
        Time.Scale = 0;
        _ = After(async () => await Wait.Seconds(0.1f), "game");
        _ = After(async () => await EngineAsync.FixedStep, "step");
        _ = After(async () => await Wait.RealSeconds(0.1f), "real");
        _ = After(async () => await Wait.EndOfFrame, "end");
        _ = After(async () => await EngineAsync.Frame, "frame");
        Assert.Empty(resumed);

        Engine.RunSeconds(1);
        Assert.Equal(["frame", "end", "real"], resumed);

        Time.Scale = 1;
        Engine.RunSeconds(0.2f);
        Assert.Equal(["frame", "end", "real", "step", "game"], resumed);

        // Adds the name only once its wait has ended, so the order of the list is the order of
        // resumption.
        async Task After(Func<Task> wait, string name)
        {
            await wait();
            resumed.Add(name);
        }
    }

    [Fact]
    public void Loops_of_awaits_resume_once_a_frame_each_and_make_no_garbage()
    {
        var counts = new int[3];
        _ = Task.WhenAll(Count(0), Count(1), Count(2));
        // These frames take one-time allocations out of the measurement, yet they count in the
        // result: 10 + 90 = 100 per loop.
        Engine.RunFrames(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 90; i++)
        {
            Engine.Host.RunFrame(Engine.FrameLength);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal([100, 100, 100], counts);

        async Task Count(int index)
        {
            while (true)
            {
                await EngineAsync.Frame;
                counts[index]++;
                await Wait.EndOfFrame;
            }
        }
    }

    [Fact]
    public void An_awaiter_refuses_its_result_early_and_runs_a_late_continuation_at_once()
    {
        var awaiter = Wait.EndOfFrame.GetAwaiter();
        Assert.Throws<AssertionException>(awaiter.GetResult);

        Engine.RunFrames();
        Wait.EndOfFrame.GetAwaiter();
        var ran = false;
        awaiter.OnCompleted(() => ran = true);

        Assert.True(ran);
    }

    [Fact]
    public void A_routine_replaces_the_one_that_ran_under_its_id()
    {
        List<string> steps = [];
        RoutineRunner.Instance.StartRoutine(Repeat("old"), id: 1);
        RoutineRunner.Instance.StartRoutine(Repeat("new"), id: 1);

        Engine.RunFrames();

        // Each start runs its routine at once up to the first yield, which gives old and new. The
        // frame then adds only new, as the second start ended the first routine.
        Assert.Equal(["old", "new", "new"], steps);

        IEnumerator Repeat(string name)
        {
            while (true)
            {
                steps.Add(name);
                yield return null;
            }
        }
    }
}
