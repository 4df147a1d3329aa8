namespace Velloran.Engine;

/// <summary>How serious a log message is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>Hears the log. <paramref name="stackTrace"/> is empty below exception level.</summary>
public delegate void LogListener(string message, string stackTrace, LogLevel level);

/// <summary>The one log. Listeners are called at once, on the thread that logs, and may log themselves.</summary>
public static class EngineLog
{
    public static event LogListener? Received;

    public static void Info(string message) => Write(message, "", LogLevel.Info);

    public static void Warning(string message) => Write(message, "", LogLevel.Warning);

    public static void Error(string message) => Write(message, "", LogLevel.Error);

    public static void Exception(Exception exception)
    {
        var cause = exception.InnerException is { } inner ? $"\nCaused by {inner}" : "";
        Write($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace + cause, LogLevel.Exception);
    }

    /// <summary>Runs an action; an exception is logged instead of passed on.</summary>
    public static void Guarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void DropListeners() => Received = null;

    private static void Write(string message, string stackTrace, LogLevel level)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Received))
        {
            try
            {
                listener(message, stackTrace, level);
            }
            catch (Exception failure)
            {
                // Logging this would call the same listener again.
                Console.Error.WriteLine($"A log listener failed: {failure}");
            }
        }
    }
}
