namespace Velloran.Engine.Widgets;

/// <summary>Keeps what the immediate-mode calls of one frame have painted, and draws it over everything else.</summary>
internal sealed class GuiCanvas : Drawable
{
    private const float Margin = 3f;
    private const float TextInset = 8f;

    private readonly List<Patch> _patches = [];
    private readonly List<TextLayout> _layouts = [];

    public GuiCanvas() => (SortingLayer, SortingOrder) = (SortingLayers.Names[^1], int.MaxValue);

    public override bool IsOnScreen => true;

    public void Clear() => _patches.Clear();

    /// <summary>The height that a text needs in a control of a given width.</summary>
    public float HeightOf(string text, GuiLook style, float width) => LayOut(text, style, width).Size.Y + 2f * TextInset;

    public void Paint(Rect area, Rect clip, int depth, string text, GuiLook style, Color tint, bool isEnabled)
    {
        var fade = isEnabled ? Color.White : Color.Gray;
        _patches.Add(new Patch(area, clip, depth, LayOut(text, style, area.Width), style.Background * tint * fade, style.TextColor * fade));
    }

    public override void Draw(DrawList list)
    {
        var pixel = SpriteAtlas.Require("fx/pixel");
        foreach (var patch in _patches.Where(patch => patch.Area.Overlaps(patch.Clip)).OrderByDescending(patch => patch.Depth))
        {
            var area = ToWidgetSpace(patch.Area);
            list.PushClip(ToWidgetSpace(patch.Clip), Matrix3x2.Identity);
            list.Sprite(pixel, Shrunk(area, Margin), Matrix3x2.Identity, patch.Background);
            list.Text(patch.Text, Shrunk(area, TextInset), Matrix3x2.Identity, patch.TextColor, Color.Black);
            list.PopClip();
        }
    }

    private static Rect ToWidgetSpace(Rect area) => new(Display.ToWidgetSpace(new Vector2(area.X, Display.Height - area.Max.Y)), area.Size);

    private static Rect Shrunk(Rect area, float by) => Rect.FromCenter(area.Center, area.Size - new Vector2(2f * by));

    // Each patch of a frame reuses the layout of the same patch a frame ago, so unchanged text is not laid out again.
    private TextLayout LayOut(string text, GuiLook style, float width)
    {
        if (_layouts.Count == _patches.Count)
        {
            _layouts.Add(new TextLayout());
        }

        var layout = _layouts[_patches.Count];
        var room = new Vector2(width - 2f * TextInset, float.PositiveInfinity);
        layout.Set(text, new TextStyle(style.FontSize, FontWeight.SemiBold, style.Alignment), room);
        return layout;
    }

    private readonly record struct Patch(Rect Area, Rect Clip, int Depth, TextLayout Text, Color Background, Color TextColor);
}
