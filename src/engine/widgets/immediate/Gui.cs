namespace Velloran.Engine.Widgets;

/// <summary>
/// The immediate-mode GUI of the developer tools, handed to <see cref="Behaviour.OnOverlay"/> once a frame. Each call paints a control
/// and reports what was done to it. Rectangles are in screen pixels from the top left, y down.
/// </summary>
public sealed class Gui
{
    private const float PixelsPerNotch = 120f;

    private static readonly Rect WholeScreen = new(Vector2.Zero, Display.Size);

    private readonly GuiTheme _defaultTheme = new();
    private List<(Rect Area, int Depth)> _solid = [];
    private List<(Rect Area, int Depth)> _solidBefore = [];
    private Vector2 _pressPoint;
    private bool _isClickSpent;
    private bool _hasPainted;
    private Rect _clip = WholeScreen;

    public Gui() => Theme = _defaultTheme;

    /// <summary>Lower depths are in front. This and the next three are reset for each behaviour.</summary>
    public int Depth { get; set; }

    public GuiTheme Theme { get; set; }

    /// <summary>Controls that are not enabled are greyed and do nothing.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Tints the backgrounds.</summary>
    public Color BackgroundColor { get; set; } = Color.White;

    /// <summary>The name of the text field that gets the keys.</summary>
    public string? Focus { get; private set; }

    /// <summary>The captions that can be clicked now, with their middles as pointer positions; for driving the tools from a test.</summary>
    public List<(string Caption, Vector2 Point)> Controls { get; } = [];

    public static Gui Current => RunState<Gui>.Current;

    /// <summary>Whether the pointer is on a control, so that widgets beneath do not get the press.</summary>
    internal bool HasPointer => DepthAt(PointerPoint) is not null;

    private static Vector2 PointerPoint => Flip(Pointer.Position);

    private GuiCanvas Canvas => field.IsAlive() ? field : field = new SceneObject("Gui").Add<GuiCanvas>();

    public void Box(Rect area) => PaintSolid(area, "", Theme.Box);

    public void Label(Rect area, string text, GuiLook? style = null) =>
        Canvas.Paint(area, _clip, Depth, text, style ?? Theme.Label, Color.White, Enabled);

    /// <summary>The height that <see cref="Label"/> needs for a text.</summary>
    public float HeightOf(string text, float width, GuiLook? style = null) => Canvas.HeightOf(text, style ?? Theme.Label, width);

    /// <summary>True in the frame in which it is clicked.</summary>
    public bool Button(Rect area, string caption, GuiLook? style = null)
    {
        PaintSolid(area, caption, style ?? Theme.Button);
        return WasClicked(area, caption);
    }

    /// <summary>Returns the text with this frame's typing. A click gives it the focus.</summary>
    public string TextField(Rect area, string name, string text)
    {
        Focus = WasClicked(area, name) ? name : Focus;
        foreach (var typed in Focus == name ? Keys.TypedText : "")
        {
            text = typed == '\b' ? text[..Math.Max(text.Length - 1, 0)] : char.IsControl(typed) ? text : text + typed;
        }

        PaintSolid(area, Focus == name ? text + "|" : text, Theme.TextField);
        return text;
    }

    /// <summary>Starts a column that is clipped to a window and scrolled down by <paramref name="position"/>.</summary>
    public GuiColumn BeginScroll(Rect window, Vector2 position)
    {
        _clip = window;
        return new GuiColumn(new Vector2(window.X, window.Y - position.Y), window.Width - Theme.ScrollBarWidth);
    }

    /// <summary>
    /// Paints the scroll bar, if the column needs one, and returns the position after the wheel and the bar have moved it.
    /// </summary>
    public Vector2 EndScroll(GuiColumn column, Vector2 position)
    {
        var window = _clip;
        var overflow = MathF.Max(column.Height - window.Height, 0f);
        if (overflow > 0f)
        {
            var track = window with { X = window.Max.X - Theme.ScrollBarWidth, Width = Theme.ScrollBarWidth };
            var thumb = MathF.Max(track.Height * window.Height / column.Height, track.Width);
            PaintSolid(track, "", Theme.TextField);
            PaintSolid(track with { Y = track.Y + (track.Height - thumb) * position.Y / overflow, Height = thumb }, "", Theme.Button);

            position.Y -= Reaches(window, PointerPoint) ? Pointer.Wheel * PixelsPerNotch : 0f;
            if (Pointer.IsDown && Reaches(track, _pressPoint))
            {
                position.Y = overflow * Maths.InverseLerp(track.Y + thumb / 2f, track.Max.Y - thumb / 2f, PointerPoint.Y);
            }
        }

        _clip = WholeScreen;
        return position with { Y = Math.Clamp(position.Y, 0f, overflow) };
    }

    internal void RunPass(LiveList<Behaviour> painters)
    {
        if (painters.Count == 0 && _solidBefore.Count == 0 && !_hasPainted)
        {
            return;
        }

        (_solid, _solidBefore, _hasPainted, _isClickSpent) = (_solidBefore, _solid, painters.Count > 0, false);
        _solid.Clear();
        Controls.Clear();
        Canvas.Clear();
        if (Pointer.WentDown)
        {
            (_pressPoint, Focus) = (PointerPoint, null);
        }

        foreach (var painter in painters)
        {
            (Depth, Theme, Enabled, BackgroundColor, _clip) = (0, _defaultTheme, true, Color.White, WholeScreen);
            painter.Call(Callback.Gui);
        }
    }

    private static Vector2 Flip(Vector2 point) => point with { Y = Display.Height - point.Y };

    private void PaintSolid(Rect area, string text, GuiLook style)
    {
        _solid.Add((area.Intersection(_clip), Depth));
        Canvas.Paint(area, _clip, Depth, text, style, BackgroundColor, Enabled);
    }

    private bool WasClicked(Rect area, string caption)
    {
        if (Enabled && Reaches(area, area.Center))
        {
            Controls.Add((caption, Flip(area.Center)));
        }

        var clicked = Enabled && !_isClickSpent && Pointer.WentUp && !Pointer.State.WasCancelled && Reaches(area, _pressPoint)
            && Reaches(area, PointerPoint);
        _isClickSpent |= clicked;
        return clicked;
    }

    private bool Reaches(Rect area, Vector2 point) => area.Contains(point) && _clip.Contains(point) && !(DepthAt(point) < Depth);

    /// <summary>The front depth at a point in the last frame, since this frame is not painted to its end yet.</summary>
    private int? DepthAt(Vector2 point)
    {
        int? front = null;
        foreach (var (area, depth) in _solidBefore)
        {
            front = area.Contains(point) && !(front < depth) ? depth : front;
        }

        return front;
    }
}
