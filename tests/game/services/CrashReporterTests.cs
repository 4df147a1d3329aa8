namespace Velloran.Game.Tests.Services;

public sealed class CrashReporterTests : IDisposable
{
    private readonly List<string> _messageBoxes = [];
    private readonly TestEngine _engine;

    public CrashReporterTests() =>
        _engine = new TestEngine(options => options with { ShowMessage = (_, text) => _messageBoxes.Add(text) });

    private static string Folder => Path.Combine(Platform.DataFolder, "Crashes");

    public void Dispose()
    {
        _engine.TakeProblems();
        _engine.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_exception_alone_makes_a_report_with_the_log_before_it_when_that_is_collected(bool collect)
    {
        VnCrashReporter.Instance.CollectFullLog = collect;
        VnCrashReporter.Instance.EventFinaly += () => throw new InvalidOperationException();

        EngineLog.Info("before");
        EngineLog.Exception(new FormatException("first"));
        EngineLog.Exception(new FormatException("second"));

        var path = Assert.Single(Directory.GetFiles(Folder));
        var end = $"\n\n{new string('-', 78)}\n\n";
        var before = collect ? $"Log:\nLog at 06/01/2030 13:00:00\nbefore{end}" : "";
        Assert.Equal("crash_report_2030-06-01 13.00.00 000.log", Path.GetFileName(path));
        Assert.StartsWith(
            $"{before}Log:\nException at 06/01/2030 13:00:00\nFormatException: first{end}{new string('=', 150)}\nDevice Name: ",
            File.ReadAllText(path).ReplaceLineEndings("\n"));
        Assert.Contains(path, Assert.Single(_messageBoxes));
        Assert.Equal(VnCrashReporter.CrashExitCode, _engine.Host.ExitCode);
    }

    [Fact]
    public void An_exception_on_another_thread_is_written_there_and_quits_in_the_next_frame()
    {
        VnCrashReporter.InitInstance();
        var worker = new Thread(() => EngineLog.Exception(new FormatException()));
        worker.Start();
        worker.Join();
        Assert.Single(Directory.GetFiles(Folder));
        Assert.Null(_engine.Host.ExitCode);

        _engine.RunFrames();

        Assert.Equal(VnCrashReporter.CrashExitCode, _engine.Host.ExitCode);
    }

    [Fact]
    public void A_report_that_cannot_be_written_still_quits_and_says_so()
    {
        VnCrashReporter.InitInstance();
        Directory.Delete(Folder);

        EngineLog.Exception(new FormatException());

        Assert.Contains("No crash report", Assert.Single(_messageBoxes));
        Assert.Equal(VnCrashReporter.CrashExitCode, _engine.Host.ExitCode);
    }

    [Fact]
    public void A_data_folder_without_room_for_reports_lets_the_game_start_and_a_crash_still_quits_and_says_so()
    {
        File.WriteAllText(Folder, "a file where the folder belongs");
        List<string> warnings = [];
        EngineLog.Received += (message, _, level) => warnings.Add(level == LogLevel.Warning ? message : "");

        VnCrashReporter.InitInstance();

        Assert.StartsWith("Crash reports cannot be kept", Assert.Single(warnings));
        Assert.Empty(VnCrashReporter.Instance.GetAllLogsAndCrashes());
        EngineLog.Exception(new FormatException());
        Assert.Contains("No crash report", Assert.Single(_messageBoxes));
        Assert.Equal(VnCrashReporter.CrashExitCode, _engine.Host.ExitCode);
    }

    [Fact]
    public void The_collected_log_drops_its_oldest_lines_whole()
    {
        var buffer = new CrashLogBuffer { MaximumLength = 1000 };

        for (var i = 0; i < 100; i++)
        {
            buffer.Append($"<entry {i}>", "", LogLevel.Warning);
            Assert.Matches(@"^(Log:|Warning at|<entry|-{78}|\r?\n)", buffer.Text.ToString());
        }

        Assert.InRange(buffer.Text.Length, 1000, 1200);
        Assert.Contains("<entry 99>", buffer.Text.ToString());
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void Earlier_reports_are_deleted_only_with_the_check_on(bool check, int filesLeft)
    {
        Assets.Define(
            VnCrashReporter.TemplatePath + ".yaml",
            $"components: {{ VnCrashReporter: {{ m_autoCheckForNewCrashLogs: {(check ? "true" : "false")} }} }}");
        Directory.CreateDirectory(Folder);
        string[] files = ["crash_report_1.log", "crash_report_2_sended.log", "notes.log"];
        Array.ForEach(files, name => File.WriteAllText(Path.Combine(Folder, name), "x"));

        VnCrashReporter.InitInstance();

        Assert.Equal(filesLeft, Directory.GetFiles(Folder).Length);
    }
}
