namespace Velloran.Game.App;

/// <summary>The game's log functions, which wrap each message in a colour tag.</summary>
public static class VnDebug
{
    private static readonly Color Black = new(0, 0, 0, 1);
    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f, 1);

    public static void Log(string msg, Color? color = null) => EngineLog.Info(ColorTag.Wrap(msg, color ?? Black));

    public static void LogWarning(string msg, Color? color = null) => EngineLog.Warning(ColorTag.Wrap(msg, color ?? Yellow));

    public static void LogError(string msg, Color? color = null) => EngineLog.Error(ColorTag.Wrap(msg, color ?? ColorTag.ErrorColor));

    /// <summary>Logs at error level, which does not end the app.</summary>
    public static void LogError(Exception exception, Color? color = null) => LogError(exception.ToString(), color);
}
