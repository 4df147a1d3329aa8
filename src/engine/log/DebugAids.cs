namespace Velloran.Engine;

/// <summary>Helps a developer see what the game is doing.</summary>
public static class DebugAids
{
    private const float HairlineWidth = 0.02f;

    /// <summary>What is destroyed in its own frame is never drawn.</summary>
    private const float UntilNextFrame = 1e-4f;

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

    /// <summary>Draws a hairline in the world for that much game time, and for at least this frame.</summary>
    public static void ShowLine(Vector3 start, Vector3 end, Color color, float seconds, bool onTop)
    {
        var line = new SceneObject("Debug line").Add<LineView>();
        (line.Sprite, line.SortingLayer) = (Assets.Load<Sprite>("fx/pixel"), onTop ? "Overlay" : "Effects");
        (line.WorldSpace, line.PointCount) = (true, 2);
        line.StartWidth = line.EndWidth = HairlineWidth;
        line.StartColor = line.EndColor = color;
        line.SetPoint(0, start);
        line.SetPoint(1, end);
        line.SceneObject.Destroy(MathF.Max(seconds, UntilNextFrame));
    }

    private static void Print(string message, string stackTrace, LogLevel level) => Console.WriteLine($"{level}: {message}");
}
