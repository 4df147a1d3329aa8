/*
 * Checks the frame-driven helpers for animations, repeated updates and waiting, and what becomes
 * of their tasks when nobody awaits them. The constructor puts a RoutineRunner into the scene,
 * each test starts its work, and the engine is stepped by hand while reports gather in one list.
 */
namespace Velloran.Game.Tests.App;

public sealed class ExecuteUtilsTests : IDisposable
{
    /// <summary>
    /// A frame of 1/32 second has an exact binary value, so the reported fractions can be compared
    /// without tolerance: 0.125 seconds is four frames, in steps of 0.25.
    /// </summary>
    private readonly TestEngine _engine = new() { FrameLength = 1f / 32 };
    private readonly List<float> _reports = [];

    public ExecuteUtilsTests() => new SceneObject("Runner").Add<RoutineRunner>();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(0.125f, 1, false, new[] { 0, 0.25f, 0.5f, 0.75f, 1 })]
    [InlineData(0.125f, 0, true, new[] { 0, 0.25f, 0.5f, 0.75f, 1 })]
    [InlineData(0.125f, 0, false, new[] { 0f, 0, 0, 0, 0, 0 })]
    [InlineData(0.01f, 1, false, new[] { 0f, 1 })]
    [InlineData(0f, 0, false, new[] { 0f, 1 })]
    public void An_animation_reports_from_exactly_zero_to_exactly_one(float duration, float timeScale, bool realTime, float[] expected)
    {
        Time.Scale = timeScale;

        var animation = ExecuteUtils.AnimationAction(_reports.Add, duration, CancellationToken.None, realTime);
        _engine.RunFrames(5);

        Assert.Equal(expected, _reports);
        // With game time stopped and no real time asked for, progress stays at 0 (one report on
        // the call and five from frames) and the task must remain unfinished.
        Assert.Equal(expected[^1] == 1, animation.IsCompletedSuccessfully);
    }

    [Fact]
    public void An_update_runs_up_to_the_frame_that_reaches_its_duration()
    {
        _ = ExecuteUtils.UpdateAction(() => _reports.Add(0), _engine.FrameLength * 2.5f, CancellationToken.None);

        _engine.RunFrames(10);

        // Four calls fit elapsed times of 0, 1, 2 and 3 frames: three is the first whole number of
        // frames to reach 2.5.
        Assert.Equal(4, _reports.Count);
    }

    [Fact]
    public void Forgotten_work_ends_quietly_when_cancelled_and_as_an_exception_when_it_fails()
    {
        var source = new CancellationTokenSource();
        ExecuteUtils.AnimationAction(_reports.Add, 1, source.Token).Forget();
        source.CancelDispose();
        // A second call on the same source must do no harm.
        source.CancelDispose();
        _engine.RunFrames(2);
        Assert.Equal([0], _reports);
        Assert.Empty(_engine.TakeProblems());

        // The condition returns true below frame 4, and the wait has to go on for the exception to
        // be reached, so here true means keep waiting.
        ExecuteUtils.WaitUntill(() => Time.Frame < 4 ? true : throw new FormatException("late"), CancellationToken.None).Forget();
        _engine.RunFrames(3);

        Assert.Collection(
            _engine.TakeProblems(),
            error => Assert.StartsWith("<color=#FF0000>late \n ", error),
            exception => Assert.StartsWith("FormatException: late", exception));
    }
}
