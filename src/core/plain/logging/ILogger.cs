namespace Velloran.Core;

/// <summary>An output for the framework's log lines.</summary>
public interface ILogger
{
    void Log(LogType logType, string layer, object? message);
}
