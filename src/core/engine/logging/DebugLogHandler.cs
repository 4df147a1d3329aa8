namespace Velloran.Core.Engine;

/// <summary>Passes log output on, with the UTC time in front when asked.</summary>
public sealed class DebugLogHandler(ILogWriter defaultLogHandler, bool showTimestamp) : ILogWriter
{
    public bool ShowTimestamp { get; set; } = showTimestamp;

    public void LogFormat(LogLevel logType, object? context, string format, params object?[] args) =>
        defaultLogHandler.LogFormat(logType, context, ShowTimestamp ? $"[{Clock.UtcNow:T}] {format}" : format, args);

    public void LogException(Exception exception, object? context) => defaultLogHandler.LogException(exception, context);
}
