namespace Velloran.Engine.Drawing;

/// <summary>A strip along a row of points, with its sprite's x axis running along it. The base of lines and trails.</summary>
public abstract class RibbonView : Drawable
{
    /// <summary>Without one the strip is plain.</summary>
    public Sprite? Sprite;

    public float StartWidth = 0.1f;
    public float EndWidth = 0.1f;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;

    /// <summary>Whether the sprite repeats once a unit instead of once over the whole length, before the scale below.</summary>
    public bool Tiled;

    /// <summary>X multiplies how often the sprite repeats.</summary>
    public Vector2 TextureScale = Vector2.One;

    /// <summary>X slides the sprite towards the start, in repeats.</summary>
    public Vector2 TextureOffset;

    /// <summary>Bounds the work for a strip of absurd length, such as a ray that hit nothing.</summary>
    private const float MaxRepeats = 512;

    private static Sprite Plain => field ??= SpriteAtlas.Require("fx/pixel");

    protected void DrawRibbon(DrawList list, ReadOnlySpan<Vector2> points)
    {
        var length = 0f;
        for (var i = 1; i < points.Length; i++)
        {
            length += Vector2.Distance(points[i - 1], points[i]);
        }

        if (length == 0 || !float.IsFinite(length))
        {
            return;
        }

        var repeats = Math.Clamp(Math.Abs(TextureScale.X) * (Tiled ? length : 1), 0.001f, MaxRepeats);
        var from = new Joint(points[0], NormalAt(points, 0), 0);
        for (var i = 1; i < points.Length; i++)
        {
            var to = new Joint(points[i], NormalAt(points, i), from.Share + Vector2.Distance(from.Point, points[i]) / length);
            DrawSegment(list, from, to, repeats);
            from = to;
        }
    }

    private static Vector2 NormalAt(ReadOnlySpan<Vector2> points, int i)
    {
        var incoming = (points[i] - points[Math.Max(i - 1, 0)]).Normalized;
        var along = (incoming + (points[Math.Min(i + 1, points.Length - 1)] - points[i]).Normalized).Normalized;
        along = along == Vector2.Zero ? incoming : along;
        return new Vector2(-along.Y, along.X);
    }

    // An atlas cannot wrap, so a segment is cut wherever the sprite starts again.
    private void DrawSegment(DrawList list, Joint from, Joint to, float repeats)
    {
        var sprite = Sprite ?? Plain;
        var offset = Maths.Repeat(TextureOffset.X, 1);
        var (start, end) = (offset + from.Share * repeats, offset + to.Share * repeats);
        for (var u = start; u < end; u = MathF.Floor(u) + 1)
        {
            var (repeat, next) = (MathF.Floor(u), Math.Min(MathF.Floor(u) + 1, end));
            list.Quad(sprite.Page, At(u, repeat, 0), At(next, repeat, 0), At(next, repeat, 1), At(u, repeat, 1), Matrix3x2.Identity);
        }

        Corner At(float u, float repeat, float side)
        {
            var t = (u - start) / (end - start);
            var share = float.Lerp(from.Share, to.Share, t);
            var across = Vector2.Lerp(from.Normal, to.Normal, t) * (Maths.Lerp(StartWidth, EndWidth, share) * (side - 0.5f));
            var uv = sprite.UvAt(new Vector2(u - repeat, side));
            return new Corner(Vector2.Lerp(from.Point, to.Point, t) + across, uv, Color.Lerp(StartColor, EndColor, share));
        }
    }

    /// <summary>A point with its sideways direction and how far along the whole strip it lies, 0 to 1.</summary>
    private readonly record struct Joint(Vector2 Point, Vector2 Normal, float Share);
}
