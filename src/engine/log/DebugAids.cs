namespace Velloran.Engine;

/// <summary>Helps a developer see what the game is doing.</summary>
public static class DebugAids
{
#if DEBUG
    public static bool IsDevelopmentBuild => true;
#else
    public static bool IsDevelopmentBuild => false;
#endif

    /// <summary>While on, the whole log is also written to standard output.</summary>
    public static bool IsConsoleVisible
    {
        get;
        set
        {
            field = value;
            EngineLog.Received -= Print;
            EngineLog.Received += value ? Print : null;
        }
    }

    /// <summary>Stops game time, so that the scene can be looked at as it is.</summary>
    public static void Freeze() => Time.Scale = 0;

    private static void Print(string message, string stackTrace, LogLevel level) => Console.WriteLine($"{level}: {message}");
}
