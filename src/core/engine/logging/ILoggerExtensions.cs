namespace Velloran.Core.Engine;

/// <summary>Hands an entry of the engine's log to a framework logger.</summary>
public static class ILoggerExtensions
{
    public static void Log(this ILogger logger, string message, string stacktrace, LogLevel type) =>
        logger.Log(type.ToQK(), "", message + Environment.NewLine + stacktrace);
}
