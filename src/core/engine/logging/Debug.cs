/*
 * Passes logging, break requests and line drawing on to the engine. The log methods all go through
 * Announce, which makes the text, gives it to the EventLog handlers and returns it for EngineLog.
 * Handlers run inside the logging call, on the caller's thread.
 */
using System.Diagnostics;

namespace Velloran.Core.Engine;

/// <summary>The framework's log functions: each raises <see cref="EventLog"/> and then writes the same text to the engine's log.</summary>
[DebuggerStepThrough]
public static class Debug
{
    /// <summary>Raised with the text, the object that it is about, and its level.</summary>
    public static ActionNative<string, object?, LogType>? EventLog { get; set; }

    public static bool ConsoleVisible
    {
        get => DebugAids.IsConsoleVisible;
        set => DebugAids.IsConsoleVisible = value;
    }

    public static bool IsDevelopmentBuild => DebugAids.IsDevelopmentBuild;

    public static void Log(object? message, object? context = null) => EngineLog.Info(Announce(message, context, LogType.Info));

    public static void LogWarning(object? message, object? context = null) =>
        EngineLog.Warning(Announce(message, context, LogType.Warning));

    public static void LogError(object? message, object? context = null) => EngineLog.Error(Announce(message, context, LogType.Error));

    /// <summary>
    /// The prefix is added before announcing, so handlers see it too. They get the level Assert,
    /// while the engine's log records a warning.
    /// </summary>
    public static void LogAssert(object? message, object? context = null) =>
        EngineLog.Warning(Announce($"ASSERT: {message}", context, LogType.Assert));

    /// <summary>Logs at exception level, which ends the game.</summary>
    public static void LogException(Exception exception, object? context = null)
    {
        // Handlers get only the message, at Error level, and get it before the engine is handed
        // the whole exception.
        Announce(exception.Message, context, LogType.Error);
        EngineLog.Exception(exception);
    }

    public static void Break() => DebugAids.Freeze();

    /// <summary>
    /// This signals an attached debugger, whereas Break freezes through the engine.
    /// </summary>
    public static void DebugBreak() => Debugger.Break();

    /// <summary>
    /// A colour cannot be a constant default, so null means white. The flag is turned round for the
    /// engine: depthTest true becomes onTop false.
    /// </summary>
    public static void DrawLine(Vector3 start, Vector3 end, Color? color = null, float duration = 0, bool depthTest = true) =>
        DebugAids.ShowLine(start, end, color ?? Color.White, duration, onTop: !depthTest);

    /// <summary>
    /// The length of the direction counts: from (1, 0, 0) with direction (0, 2, 0) the line ends at
    /// (1, 2, 0).
    /// </summary>
    public static void DrawRay(Vector3 start, Vector3 direction, Color? color = null, float duration = 0, bool depthTest = true) =>
        DrawLine(start, start + direction, color, duration, depthTest);

    private static string Announce(object? message, object? context, LogType type)
    {
        // A null message becomes the word "null", so neither the handlers nor the engine's log
        // receive a null text.
        var text = message?.ToString() ?? "null";
        EventLog.SafeInvoke(text, context, type);
        return text;
    }
}
