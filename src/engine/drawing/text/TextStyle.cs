namespace Velloran.Engine.Drawing;

/// <summary>Where text sits in its area.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Everything but the words and the area that decides where letters go.</summary>
/// <param name="FontSize">The size of an em.</param>
/// <param name="Weight">The typeface's weight.</param>
/// <param name="Alignment">Where the lines sit in the area.</param>
/// <param name="Wraps">Whether lines break at the area's width.</param>
/// <param name="MinFontSize">If above 0, text that does not fit the area shrinks, down to this size.</param>
/// <param name="LineSpacing">From one baseline to the next, in ems.</param>
public readonly record struct TextStyle(
    float FontSize,
    FontWeight Weight = FontWeight.ExtraBold,
    TextAlignment Alignment = TextAlignment.Center,
    bool Wraps = true,
    float MinFontSize = 0,
    float LineSpacing = 1.2f);
