namespace Velloran.Core;

/// <summary>The log of code that knows no engine: an event that an application may listen to.</summary>
public static class Logger
{
    /// <summary>Raised with the level, the layer and the message.</summary>
    public static ActionNative<LogType, string, object?>? EventLog { get; set; }

    public static void LogAssert(object? msg) => EventLog.SafeInvoke(LogType.Assert, "", msg);
}
