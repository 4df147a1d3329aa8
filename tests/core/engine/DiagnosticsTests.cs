/*
 * Checks the engine's asserts, log handling, init registry and screen size by what they leave
 * behind: entries in Log, problems taken from the engine, exceptions and events. The handler test
 * reads its output from RecordingWriter instead. The alias CoreAssert keeps the engine's own
 * asserts apart from the test library's Assert.
 */
using CoreAssert = Velloran.Core.Engine.Assertions.Assert;

namespace Velloran.Core.Tests.Engine;

public sealed class DiagnosticsTests : CoreTest
{
    [Fact]
    public void Soft_asserts_only_warn_and_strong_ones_log_an_exception_and_throw()
    {
        // The lambda would throw if it were called, so getting past this line shows that a true
        // condition leaves it alone.
        CoreAssert.Test(true, () => throw new InvalidOperationException());
        CoreAssert.Throw("soft");
        // Info leaves no entry at all, whereas Assert comes out as a warning with its tag in
        // brackets.
        new LoggerOutputEngine().Log(LogType.Info, "", "dropped");
        new LoggerOutputEngine().Log(LogType.Assert, "net", "hello");
        Assert.Equal([(LogLevel.Warning, "ASSERT: soft"), (LogLevel.Warning, "[net] hello")], Log);

        Assert.Throws<AssertException>(() => CoreAssert.TestStrong(false, "hard"));
        Assert.Contains("hard", Assert.Single(Engine.TakeProblems()));
    }

    [Fact]
    public void The_log_handler_stamps_the_engine_time_only_when_asked_and_passes_exceptions_on()
    {
        var (writer, problem) = (new RecordingWriter(), new InvalidOperationException());
        var handler = new DebugLogHandler(writer, showTimestamp: false);

        handler.LogFormat(LogLevel.Warning, null, "plain {0}", 1);
        handler.ShowTimestamp = true;
        // Moves the clock away from its starting time, so that a stamp that kept the earlier time
        // would not match.
        Engine.Clock.Advance(TimeSpan.FromSeconds(7));
        handler.LogFormat(LogLevel.Error, this, "stamped");
        handler.LogException(problem, this);

        var stamp = Engine.Clock.GetUtcNow().UtcDateTime.ToString("T");
        Assert.Equal([(LogLevel.Warning, "plain {0}", null), (LogLevel.Error, $"[{stamp}] stamped", this)], writer.Lines);
        Assert.Equal([(problem, this)], writer.Exceptions);
    }

    [Fact]
    public void The_log_container_names_the_caller_and_not_the_logging()
    {
        LogContainer.Init();

        Debug.LogWarning("first\nsecond");

        // This class must come right after the first line of the message. Had the logging's own
        // stack frames not been cut, their names would stand there instead.
        Assert.StartsWith($"first{Environment.NewLine}{nameof(DiagnosticsTests)}.", LogContainer.Items[^1].ToString());
        // One of the three lines remains: the noise has no file and line, and the BooleanGuard
        // frame is left out although it has both.
        var parsed = CallStacks.ParseStackTraceMessage("Velloran.Core.BooleanGuard.X () (at a.cs:1)\nnoise\nGame.Run () (at src/b.cs:12)");
        Assert.Equal([new("Game.Run ()", "src/b.cs", 12)], parsed);
    }

    [Fact]
    public void The_init_registry_refuses_steps_out_of_order_and_lists_what_died_initialised()
    {
        var behaviour = new SceneObject("B", new SceneObject("A").Transform).Add<QKScreen>();
        Assert.Throws<AssertionException>(() => InitUtils.ValidateDeInit(behaviour));
        InitUtils.ValidateInit(behaviour);
        Assert.Throws<AssertionException>(() => InitUtils.ValidateInit(behaviour));

        // The object goes with its init still open, since the only ValidateDeInit above threw. The
        // parent A is there so that the entry shows the whole path.
        behaviour.SceneObject.DestroyNow();

        Assert.Equal(["/A/B (Velloran.Core.Engine.QKScreen)"], InitUtils.NotDeinitedObjects.Values);
    }

    [Fact]
    public void A_fake_screen_size_is_silent_and_lasts_until_the_next_frame_while_a_forced_one_is_announced()
    {
        new SceneObject("Screen").Add<QKScreen>();
        List<int> widths = [];
        QKScreen.EventResolutionChange += (width, _) => widths.Add(width);

        QKScreen.SetResolution(10, 20, fake: true);
        Assert.Equal((10, true), (QKScreen.Width, QKScreen.Faked));
        Engine.RunFrames();
        Assert.Equal((Display.Width, false), (QKScreen.Width, QKScreen.Faked));
        Assert.Empty(widths);

        // The size is the one already in force, so the announcement can only come from forced and
        // not from a change.
        QKScreen.SetResolution(Display.Width, Display.Height, forced: true);
        Assert.Equal([Display.Width], widths);
    }

    private sealed class RecordingWriter : ILogWriter
    {
        public List<(LogLevel, string, object?)> Lines { get; } = [];

        public List<(Exception, object?)> Exceptions { get; } = [];

        /// <summary>
        /// Keeps the format as it came and drops the arguments, which is why the test expects
        /// "plain {0}" and not "plain 1".
        /// </summary>
        public void LogFormat(LogLevel logType, object? context, string format, params object?[] args) => Lines.Add((logType, format, context));

        public void LogException(Exception exception, object? context) => Exceptions.Add((exception, context));
    }
}
