/*
 * Listens to the engine log and to unhandled exceptions, and both end in OnLog. The first entry of
 * exception level sets m_needQuit, is added to the log buffer, is written to a file, and leads to
 * a quit on the main thread. A thread other than the main one queues that quit, and OnFrame runs
 * it. One lock guards the buffer, the queue and the quit flag. Init must have run before a report
 * can be saved, since it creates the file helper.
 */
using System.Text;

namespace Velloran.Game.Services;

/// <summary>
/// Turns a run's first exception into a report file, tells the player where that is, and quits. Log messages come from
/// any thread, and the reporter's own come back to it while it holds its lock.
/// </summary>
public class VnCrashReporter : SingletonSceneObject<VnCrashReporter>
{
    public const int CrashExitCode = 1;

    private const int BytesPerMegabyte = 1_000_000;

    /// <summary>How long a thread that is about to take the process down lets the main thread save and quit.</summary>
    private static readonly TimeSpan QuitGrace = TimeSpan.FromSeconds(30);

    private readonly CrashLogBuffer m_crashLog = new();
    /// <summary>
    /// Filled by RunOnMainThread and emptied by OnFrame, both under m_locker.
    /// </summary>
    private readonly QKList<Action> m_runOnMaintThread = [];
    private readonly object m_locker = new();

    [Editable] private bool m_collectFullLog;

    /// <summary>Deletes the reports of earlier runs at start-up; they are sent nowhere.</summary>
    [Editable] private bool m_autoCheckForNewCrashLogs;

    private CrashReportFiles m_reports = null!;
    /// <summary>
    /// Never reset once an exception has set it, so one run produces one quit, and OnLog ignores
    /// whatever is logged afterwards.
    /// </summary>
    private bool m_needQuit;
    /// <summary>
    /// Chooses what follows sending: true deletes the report, false renames it with the mark.
    /// </summary>
    private bool m_needRemoveCrashLogAfterSend;

    /// <summary>Raised once, just before the quit is requested.</summary>
    public ActionNative? EventFinaly { get; set; }

    public int MainThreadManagedId { get; private set; }

    public string CrashFolder { get; private set; } = "";

    public string LogsFolder { get; private set; } = "";

    public int MaximumLogLength
    {
        set => m_crashLog.MaximumLength = value;
    }

    public bool CollectFullLog
    {
        get => m_collectFullLog;
        set => m_collectFullLog = value;
    }

    public bool AutoCheckForNewCrashLogs
    {
        get => m_autoCheckForNewCrashLogs;
        set => m_autoCheckForNewCrashLogs = value;
    }

    public StringBuilder CrashLog => m_crashLog.Text;

    /// <summary>Writes a report without quitting.</summary>
    public void SaveClientCrashLog(string log)
    {
        using var hold = DdMonitor.Lock(m_locker);
        // Error level keeps this entry from setting the quit flag.
        OnLog(log, Environment.StackTrace, LogLevel.Error);
        var deviceBlock = new StringBuilder();
        AppendExtraInformation(deviceBlock);
        // The device block goes straight to the file. Put into the buffer, it would turn up again
        // in later reports, because the buffer is not emptied after a save.
        SaveCrashReport(deviceBlock.ToString());
    }

    public QKList<string> GetAllLogsAndCrashes() =>
        [.. FileUtils.GetFiles(CrashFolder, "*.log"), .. FileUtils.GetFiles(LogsFolder, "*.txt")];

    public void CheckLogs()
    {
        var paths = GetAllLogsAndCrashes();
        var total = 0L;
        foreach (var path in paths)
        {
            var size = new FileInfo(path).Length;
            total += size;
            EngineLog.Info($"logs: found:{path}, size:{size}");
        }

        // Integer division by a decimal megabyte rounds down, so 1,999,999 bytes are shown as 1.
        EngineLog.Info($"logs: count:{paths.Count}, size:{total}, MB:{total / BytesPerMegabyte}");
    }

    public void DeleteLogs()
    {
        GetAllLogsAndCrashes().ForEach(CrashReportFiles.DeleteFile);
        EngineLog.Info("logs: all logs removed");
    }

    /// <summary>
    /// RunOnMainThread compares against this id, so OnCreate has to run on the thread that later
    /// runs OnFrame.
    /// </summary>
    protected override void OnCreate() => MainThreadManagedId = Environment.CurrentManagedThreadId;

    protected override void Init()
    {
        base.Init();
        using var hold = DdMonitor.Lock(m_locker);
        (CrashFolder, LogsFolder) = (Path.Combine(PathUtils.AppPath, "Crashes"), Path.Combine(PathUtils.AppPath, "Logs"));
        // Assigned before the folders are created, so that a failure there still leaves a usable
        // object, whose Write then returns null.
        m_reports = new CrashReportFiles(CrashFolder);
        try
        {
            FileUtils.CreateFolder(PathUtils.AppPath, "Crashes");
            FileUtils.CreateFolder(PathUtils.AppPath, "Logs");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The game can be played without them; a crash then says that no report could be written.
            EngineLog.Warning($"Crash reports cannot be kept in {PathUtils.AppPath}: {failure.Message}");
        }

        // Subscribed only once m_reports is set, because a message may need it at once. A message
        // from another thread waits at the lock until Init is done.
        EngineLog.Received += OnLog;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;
        if (m_autoCheckForNewCrashLogs)
        {
            CheckForNewCrashLogs();
        }
    }

    protected override void DeInit()
    {
        base.DeInit();
        StopListening();
    }

    // A quit skips DeInit, and the process may go on without this game in it.
    protected override void OnRemoved()
    {
        base.OnRemoved();
        StopListening();
    }

    protected override void OnFrame()
    {
        using var hold = DdMonitor.Lock(m_locker);
        // The loop is not disturbed by an action that calls RunOnMainThread, since on this thread
        // that runs directly instead of adding to the list.
        foreach (var action in m_runOnMaintThread)
        {
            action();
        }

        m_runOnMaintThread.Clear();
    }

    protected virtual void SendCrashLogs(QKList<string> paths)
    {
        try
        {
            // Reading comes before marking, so if one report cannot be read, none is deleted or
            // renamed and all are tried again at the next check.
            SendByDesc(paths);
            MarkCrashLogsAsSended(paths);
        }
        catch (Exception exception)
        {
            EngineLog.Error($"Error while trying to send crash log.{Environment.NewLine}{exception}");
        }
    }

    protected virtual void AppendExtraInformation(StringBuilder text) => text
        .Append('=', 150).AppendLine()
        .AppendLine($"Device Name: {DeviceUtils.DeviceName}")
        .AppendLine($"Model: {DeviceUtils.ModelName}")
        .AppendLine($"Version: {Platform.Version}");

    /// <summary>There is nowhere to send reports to, so this only proves that each can be read.</summary>
    private static void SendByDesc(QKList<string> paths) => paths.ForEach(path => File.ReadAllText(path));

    private static void ApplicationQuit(string cause, string? reportPath)
    {
        Platform.Quit(CrashExitCode);
        var whereabouts = reportPath is null ? "No crash report could be written." : $"The crash report is in\n{reportPath}";
        var message = $"Velloran ran into an error and has to close.\n{cause}\n{whereabouts}";
        Console.Error.WriteLine(message);
        Platform.ShowMessage("Velloran", message);
    }

    private void StopListening()
    {
        // Both DeInit and OnRemoved may come here; removing a handler that is no longer attached
        // does nothing.
        EngineLog.Received -= OnLog;
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandledException;
    }

    private void OnLog(string message, string stackTraceMessage, LogLevel type)
    {
        using var hold = DdMonitor.Lock(m_locker);
        // Errors logged while the report is being written re-enter here on the same thread and are
        // turned away, which prevents a loop.
        if (m_needQuit)
        {
            return;
        }

        // Set before any processing, as ProcessCrashLog reads it to decide whether to add the
        // device details.
        m_needQuit = type == LogLevel.Exception;
        // Without full collection, ordinary messages are dropped and the report holds just the
        // exception.
        if (m_needQuit || m_collectFullLog)
        {
            ProcessCrashLog(message, stackTraceMessage, type);
        }

        if (m_needQuit)
        {
            ProcessQuit(message);
        }
    }

    private void OnUnhandledException(object sender, UnhandledExceptionEventArgs args)
    {
        // The runtime hands over an object that need not be an Exception; the text and stack trace
        // are then left without details.
        var exception = args.ExceptionObject as Exception;
        using (DdMonitor.Lock(m_locker))
        {
            var text = $"Process.UnhandledException ---> {exception}{Environment.NewLine}"
                + "   --- End of UnhandledException stack trace ---";
            EngineLog.Exception(new Exception("Process.UnhandledException", exception));
            // The line above also reports an exception to the log. Whichever call reaches OnLog
            // first makes the report, and m_needQuit turns the other away.
            OnLog(text, exception?.StackTrace ?? "", LogLevel.Exception);
        }

        // The runtime ends the process as soon as this handler returns.
        if (args.IsTerminating && Environment.CurrentManagedThreadId != MainThreadManagedId)
        {
            // Sleeps after the lock is released, because OnFrame needs it to run the queued quit.
            // The main thread skips this: it has already run the quit directly, and sleeping would
            // only hold it up.
            Thread.Sleep(QuitGrace);
        }
    }

    private void ProcessCrashLog(string message, string stackTraceMessage, LogLevel type)
    {
        // A failure while building the text must not stop OnLog from going on to the quit.
        try
        {
            m_crashLog.Append(message, stackTraceMessage, type);
            if (m_needQuit)
            {
                AppendExtraInformation(CrashLog);
            }
        }
        catch (Exception exception)
        {
            EngineLog.Error($"Error while logging other error: {exception}");
        }
    }

    private void ProcessQuit(string cause)
    {
        // Nothing is added here because ProcessCrashLog has already put the device details into
        // the buffer. Saving comes before EventFinaly, so a failing handler cannot cost the
        // report.
        var reportPath = SaveCrashReport("");
        try
        {
            EventFinaly.SafeInvoke();
        }
        catch (Exception exception)
        {
            EngineLog.Error($"EventFinaly is failed. Ex: {exception}");
        }

        RunOnMainThread(() => ApplicationQuit(cause, reportPath));
    }

    private string? SaveCrashReport(string additionalLog) => m_reports.Write(CrashLog + additionalLog);

    private void RunOnMainThread(Action action)
    {
        if (Environment.CurrentManagedThreadId == MainThreadManagedId)
        {
            action();
        }
        else
        {
            m_runOnMaintThread.Add(action);
        }
    }

    private void CheckForNewCrashLogs()
    {
        m_needRemoveCrashLogAfterSend = true;
        var reports = m_reports.List();
        // Marked reports are deleted and then taken off the list, so only the others are sent.
        // With three files of which one is marked, that one goes first, and the other two are read
        // and then deleted.
        reports.FindAll(CrashReportFiles.IsMarked).ForEach(CrashReportFiles.DeleteFile);
        reports.RemoveAll(CrashReportFiles.IsMarked);
        if (reports.Count > 0)
        {
            SendCrashLogs(reports);
        }
    }

    private void MarkCrashLogsAsSended(QKList<string> paths) =>
        paths.ForEach(m_needRemoveCrashLogAfterSend ? CrashReportFiles.DeleteFile : CrashReportFiles.MarkCrashLogAsSended);
}
