namespace Velloran.Core.Engine;

/// <summary>From its first use on, keeps every entry of the engine's log for a viewer. Any thread may log.</summary>
public static class LogContainer
{
    private const int OffMainThread = -1;
    private const int FrameUnknown = -2;

    private static readonly Thread _mainThread = Thread.CurrentThread;
    private static readonly QKList<Item> s_items = [];

    static LogContainer() => Init();

    /// <summary>Raised on the thread that logged.</summary>
    public static ActionNative<Item>? EventItemAdded { get; set; }

    public static bool DisableCallStack { get; set; }

    /// <summary>A copy of the entries so far, oldest first.</summary>
    public static QKList<Item> Items
    {
        get
        {
            lock (s_items)
            {
                return new QKList<Item>(s_items);
            }
        }
    }

    public static void Init()
    {
        EngineLog.Received -= OnInternalLog;
        EngineLog.Received += OnInternalLog;
    }

    public static void AddLog(Item item)
    {
        lock (s_items)
        {
            s_items.Add(item);
        }

        EventItemAdded.SafeInvoke(item);
    }

    public static void Clear()
    {
        lock (s_items)
        {
            s_items.Clear();
        }
    }

    [System.Diagnostics.DebuggerStepThrough]
    private static void OnInternalLog(string message, string stackTraceMessage, LogLevel type)
    {
        var callStack = DisableCallStack ? [] : CallStacks.GetStackTraceMessage();
        if (callStack.Count == 0 && !DisableCallStack)
        {
            callStack = CallStacks.ParseStackTraceMessage(stackTraceMessage);
        }

        AddLog(new Item(callStack, message, null, type));
    }

    private static int CurrentFrame()
    {
        try
        {
            return Thread.CurrentThread == _mainThread ? (int)Time.Frame : OffMainThread;
        }
        catch (InvalidOperationException)
        {
            return FrameUnknown;
        }
    }

    /// <summary>One call of a stack: the type's and the method's name, and the place in the source when it is known.</summary>
    public readonly record struct StackFrameSimple(string GetMethod, string? GetFileName, int GetFileLineNumber);

    /// <summary>One entry of the log.</summary>
    public sealed class Item(QKList<StackFrameSimple> callStack, string message, object? context, LogLevel logType)
    {
        public QKList<StackFrameSimple> CallStack { get; set; } = callStack;

        public string Message { get; set; } = message;

        public object? Context { get; set; } = context;

        public LogLevel LogType { get; set; } = logType;

        public DateTime Time { get; set; } = Clock.UtcNow;

        /// <summary>-1 off the main thread, -2 when there are no frames to count.</summary>
        public int FrameNumber { get; set; } = CurrentFrame();

        public override string ToString() => Message.GetFirstLine() + Environment.NewLine
            + (CallStack is [var caller, ..] ? $"{caller.GetMethod}:{caller.GetFileLineNumber}" : "");
    }
}
