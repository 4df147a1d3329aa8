namespace Velloran.Engine.Widgets;

/// <summary>Shows outlined text, which may hold colour tags. It shrinks to fit its box; without a box it is never cut or wrapped.</summary>
public sealed class Label : Graphic
{
    private const float SmallestShare = 0.5f;

    public string Text = "";
    public float FontSize = 48f;
    public FontWeight Weight = FontWeight.ExtraBold;
    public TextAlignment Alignment = TextAlignment.Center;
    public bool Wraps;
    public float LineSpacing = 1.2f;

    /// <summary>The outline's opacity.</summary>
    public float Outline = 1f;

    public Color OutlineColor = Color.FromBytes(0x17, 0x12, 0x29);

    /// <summary>The text as it is drawn, for measuring.</summary>
    public TextLayout Layout
    {
        get
        {
            field ??= new TextLayout();
            var room = Get<WidgetBox>()?.Size ?? new Vector2(float.PositiveInfinity);
            field.Set(Text, new TextStyle(FontSize, Weight, Alignment, Wraps, FontSize * SmallestShare, LineSpacing), room);
            return field;
        }
    }

    private protected override Rect NaturalArea => default;

    public override void Draw(DrawList list) =>
        list.Text(Layout, Area, DrawnMatrix, Color, OutlineColor.WithAlpha(OutlineColor.A * Outline));
}
