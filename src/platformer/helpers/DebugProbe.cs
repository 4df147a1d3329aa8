namespace Velloran.Platformer;

/// <summary>Colours that tell the lines of a <see cref="DebugProbe"/> apart.</summary>
public static class DebugColors
{
    public static readonly Color Red = new(1f, 0f, 0f, 1f);
    public static readonly Color Green = new(0f, 1f, 0f, 1f);
    public static readonly Color Blue = new(0f, 0f, 1f, 1f);
    public static readonly Color Yellow = new(1f, 1f, 0f, 1f);
    public static readonly Color Magenta = new(1f, 0f, 1f, 1f);
    public static readonly Color Cyan = new(0f, 1f, 1f, 1f);
}

/// <summary>Tuning aids that show probes and areas as thin lines over the world, for one frame.</summary>
public static class DebugProbe
{
    private const float LineWidth = 0.02f;

    public static Hit Ray(Vector2 origin, Vector2 direction, float distance, LayerSet mask, Color color, bool isDrawn)
    {
        if (isDrawn)
        {
            DrawLine(color, origin, origin + direction.Normalized * distance);
        }

        return Probe.Ray(origin, direction, distance, mask);
    }

    public static void DrawBox(Vector2 center, Vector2 size, float angle, Color color)
    {
        var right = new Vector2(size.X / 2f, 0f).Rotated(angle);
        var up = new Vector2(0f, size.Y / 2f).Rotated(angle);
        var first = center - right - up;
        DrawLine(color, first, center + right - up, center + right + up, center - right + up, first);
    }

    private static void DrawLine(Color color, params Vector2[] points)
    {
        var line = new SceneObject("Debug line").Add<LineView>();
        line.Points = [.. points.Select(point => point.ToVector3())];
        line.SortingLayer = "Overlay";
        line.StartWidth = line.EndWidth = LineWidth;
        line.StartColor = line.EndColor = color;
        line.SceneObject.Add<Eraser>();
    }

    /// <summary>Destroying a line in the frame that made it would remove it before that frame is drawn.</summary>
    private sealed class Eraser : Behaviour
    {
        private readonly int _frame = Time.Frame;

        protected override void OnLateFrame()
        {
            if (Time.Frame > _frame)
            {
                SceneObject.Destroy();
            }
        }
    }
}
