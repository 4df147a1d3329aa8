namespace Velloran.Game.App;

/// <summary>The game's log functions, which wrap each message in a colour tag.</summary>
public static class VnDebug
{
    private static readonly Color Black = new(0, 0, 0, 1);
    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f, 1);
    private static readonly Color Red = new(1, 0, 0, 1);

    public static void Log(string msg, Color? color = null) => EngineLog.Info(Colorize(msg, color ?? Black));

    public static void LogWarning(string msg, Color? color = null) => EngineLog.Warning(Colorize(msg, color ?? Yellow));

    public static void LogError(string msg, Color? color = null) => EngineLog.Error(Colorize(msg, color ?? Red));

    /// <summary>Logs at error level, which does not end the app.</summary>
    public static void LogError(Exception exception, Color? color = null) => LogError(exception.ToString(), color);

    private static string Colorize(string msg, Color color) =>
        $"<color=#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}>{msg}</color>";

    private static int ToByte(float channel) => Math.Clamp(Maths.RoundToInt(channel * 255), 0, 255);
}
