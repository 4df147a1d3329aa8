namespace Velloran.Core.Engine;

/// <summary>A link in a chain that log output passes along.</summary>
public interface ILogWriter
{
    void LogFormat(LogLevel logType, object? context, string format, params object?[] args);

    void LogException(Exception exception, object? context);
}
