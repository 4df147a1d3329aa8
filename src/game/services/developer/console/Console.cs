/*
 * Collects log messages from any thread and shows them in a window drawn over the game. OnLog
 * formats a message, queues it in m_logsToAdd and writes it to the auto log; Tick later moves the
 * queue into m_logs, which the overlay draws. The queue's lock also covers the file writer, so
 * messages have the same order on screen and in the file. The writer is opened by the first
 * message that needs it and closed when listening stops or the log is loaded back.
 */
using System.Globalization;

namespace Velloran.Game.Services.Developer;

/// <summary>An on-screen log viewer. It hears the engine's log on any thread and mirrors it to a file.</summary>
public sealed class Console : SingletonSceneObject<Console>, ITickable
{
    public const int MaxCharsInTextArea = 16382;
    public const string LogAutoFilename = "console_auto_log";
    public const string LogFilename = "console_log";

    private const int ConsoleDepth = 100;
    private const int ButtonCount = 6;
    private const int ButtonFontSize = 16;
    private const float WidthShare = 0.65f;
    private const float ControlShare = 0.05f;

    private static readonly NumberFormatInfo _timespanSecondsFormat = new() { NumberDecimalSeparator = ".", NumberGroupSeparator = " " };

    /// <summary>
    /// Changed by Tick, Init and the buttons without a lock of its own, so logging threads must go
    /// through m_logsToAdd instead.
    /// </summary>
    private readonly QKList<string> m_logs = [];

    /// <summary>Also the lock for the time of the last message and for the writer.</summary>
    private readonly QKList<string> m_logsToAdd = [];

    private readonly GuiTheme _skin = new() { Button = { FontSize = ButtonFontSize } };

    [Editable] private bool m_showFrameNumber;
    [Editable] private bool m_showTime;
    [Editable] private bool m_showDeltaTime;

    private bool m_visible = true;
    /// <summary>
    /// The button flips this without taking the lock, while OnLog reads it on other threads.
    /// </summary>
    private volatile bool m_autoWriteFile = true;
    private Vector2 m_scrollPos;
    private Rect m_rect;
    private float m_height;
    private StreamWriter? m_fileWriter;
    private DateTime m_lastItemTime = Clock.Now;
    private Thread? _mainThread;

    /// <summary>The displayed blocks, oldest first.</summary>
    public IReadOnlyList<string> Logs => m_logs;

    public void Tick()
    {
        lock (m_logsToAdd)
        {
            foreach (var text in m_logsToAdd)
            {
                // Short messages share a block until the limit: 16000 characters plus 300 are
                // joined, while 16000 plus 382 reach 16382 and start a new one. A single longer
                // message is kept whole in its own block. The pattern also covers the empty list
                // left by Clear.
                if (m_logs is [.., var last] && last.Length + text.Length < MaxCharsInTextArea)
                {
                    m_logs[^1] = last + text;
                }
                else
                {
                    m_logs.Add(text);
                }
            }

            m_logsToAdd.Clear();
        }
    }

    protected override void Init()
    {
        base.Init();
        // Stored before subscribing, since Prefixes compares the logging thread with it.
        _mainThread = Thread.CurrentThread;
        CalcRects(QKScreen.Width, QKScreen.Height);
        m_logs.Add("EngineLog:\n");
        EngineLog.Received += OnLog;
        QKScreen.EventResolutionChange += CalcRects;
    }

    protected override void DeInit()
    {
        StopListening();
        QKScreen.EventResolutionChange -= CalcRects;
        base.DeInit();
    }

    // Quitting skips DeInit, and the file must be let go all the same.
    protected override void OnRemoved()
    {
        base.OnRemoved();
        StopListening();
    }

    protected override void OnOverlay(Gui gui)
    {
        (gui.Depth, gui.Theme) = (ConsoleDepth, _skin);
        var row = m_rect with { Height = m_height };
        // A click flips the flag, but the caption was built beforehand and shows the new state
        // from the next draw.
        m_visible ^= gui.Button(GuiColumn.Cell(row, 0, ButtonCount), $"Visible {m_visible}");
        if (m_visible)
        {
            DrawButtons(gui, row);
            DrawLog(gui, m_rect with { Y = row.Max.Y, Height = m_rect.Height - row.Height });
        }
    }

    private static string PathOf(string name) => FileUtils.CreateLogfilePath(Core.Engine.Utils.ApplicationPath, name);

    private void DrawButtons(Gui gui, Rect row)
    {
        var cell = 0;
        Button("DeInit", FreeInstance);
        Button($"AutoWriteFile {m_autoWriteFile}", () => m_autoWriteFile = !m_autoWriteFile);
        // Writes only the blocks on display and replaces the previous dump; the auto log is a
        // different file.
        Button("Dump to file", () => File.WriteAllText(PathOf(LogFilename), string.Concat(m_logs)));
        Button("Clear", Clear);
        Button("Load AutoLog", LoadAutoLog);

        void Button(string caption, Action action)
        {
            // Cell 0 belongs to the Visible button, so the counter is raised first and these five
            // take cells 1 to 5 of ButtonCount.
            if (gui.Button(GuiColumn.Cell(row, ++cell, ButtonCount), caption))
            {
                action();
            }
        }
    }

    private void DrawLog(Gui gui, Rect window)
    {
        var column = gui.BeginScroll(window, m_scrollPos);
        foreach (var block in m_logs)
        {
            gui.Label(column.Next(gui.HeightOf(block, column.Width, _skin.TextArea)), block, _skin.TextArea);
        }

        m_scrollPos = gui.EndScroll(column, m_scrollPos);
    }

    private void CalcRects(int width, int height)
    {
        // On a 1920 by 1080 screen the window is 1248 wide and 1080 high, the button row 54 high
        // and the scroll bar 96 wide.
        m_rect = ImmediateGuiUtils.ConvertToScreenRect(new Rect(0f, 0f, WidthShare, 1f));
        m_height = ControlShare * height;
        _skin.ScrollBarWidth = ControlShare * width;
    }

    private void OnLog(string condition, string stackTrace, LogLevel type)
    {
        lock (m_logsToAdd)
        {
            // Info messages appear as bare text; other levels add their name and the stack trace.
            var text = $"\n\n{Prefixes()}{(type == LogLevel.Info ? condition : $"{type}: {condition}\n{stackTrace}")}";
            m_logsToAdd.Add(text);
            if (m_autoWriteFile)
            {
                (m_fileWriter ??= OpenAutoLog()).Write(text);
            }
        }
    }

    private string Prefixes()
    {
        var now = Clock.Now;
        // The frame number is read only on the main thread; messages from other threads show -1.
        var frameNumber = Thread.CurrentThread == _mainThread ? Time.Frame : -1;
        var frame = m_showFrameNumber ? frameNumber.ToString("0 ", CultureInfo.InvariantCulture) : "";
        var time = m_showTime ? now.ToString("mm:ss.fff ", CultureInfo.InvariantCulture) : "";
        var delta = m_showDeltaTime ? (now - m_lastItemTime).TotalSeconds.ToString("0.0000 ", _timespanSecondsFormat) : "";
        // Moves on only while deltas are shown, so the first one after switching them on counts
        // from the last stored time, not from the previous message.
        m_lastItemTime = m_showDeltaTime ? now : m_lastItemTime;
        return frame + time + delta;
    }

    private static StreamWriter OpenAutoLog()
    {
        // Appends, so earlier sessions stay in the file, each under its own start line. AutoFlush
        // puts every message on disk even if the process dies soon after.
        var writer = File.AppendText(PathOf(LogAutoFilename));
        writer.AutoFlush = true;
        writer.WriteLine($"\n\nStart log at {Clock.Now}");
        return writer;
    }

    private void Clear()
    {
        // Messages still queued are kept and appear with the next Tick.
        m_logs.Clear();
        lock (m_logsToAdd)
        {
            m_lastItemTime = Clock.Now;
        }
    }

    private void LoadAutoLog()
    {
        try
        {
            Clear();
            m_logs.Add("Loaded aoutlog");

            // Held while reading, or another thread could open the file again in between.
            lock (m_logsToAdd)
            {
                // The open writer could make the read fail. The next message opens the file again
                // if automatic writing is on.
                CloseAutoLog();
                // Cut to the display limit: 40000 characters give blocks of 16382, 16382 and 7236.
                m_logs.AddRange(File.ReadAllText(PathOf(LogAutoFilename)).Chunk(MaxCharsInTextArea).Select(block => new string(block)));
            }
        }
        catch (Exception exception)
        {
            m_logs.Add($"console crash {exception}");
        }
    }

    private void StopListening()
    {
        EngineLog.Received -= OnLog;
        lock (m_logsToAdd)
        {
            // A message that is already on its way must not open the file again.
            m_autoWriteFile = false;
            CloseAutoLog();
        }
    }

    private void CloseAutoLog()
    {
        // Callers hold the queue's lock. Clearing the field is what lets OnLog open a new writer.
        m_fileWriter?.Dispose();
        m_fileWriter = null;
    }
}
