/*
 * Error and Exception both become the framework's Error, so that difference is lost here; a level
 * without an arm throws instead of passing through.
 */
namespace Velloran.Core.Engine;

/// <summary>Converts the engine's log levels to the framework's.</summary>
public static class LogTypeExtensions
{
    public static LogType ToQK(this LogLevel type) => type switch
    {
        LogLevel.Error or LogLevel.Exception => LogType.Error,
        LogLevel.Warning => LogType.Warning,
        LogLevel.Info => LogType.Info,
        _ => throw new NotImplementedException($"Type {type} is not implemented!"),
    };
}
