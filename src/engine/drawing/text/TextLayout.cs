using System.Runtime.InteropServices;

namespace Velloran.Engine.Drawing;

/// <summary>
/// A text broken into lines and placed letter by letter, with "&lt;color=#rrggbb&gt;" and "&lt;/color&gt;" tags applied. Keep one
/// for each text and call <see cref="Set"/> freely: it works only when something changed.
/// </summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 0.95f;

    /// <summary>Lets text fit an area that was sized from its own measure, despite rounding.</summary>
    private const float Slack = 1.0001f;

    private readonly List<Letter> _letters = [];
    private readonly Stack<Color?> _outerColors = [];
    private (string? Text, TextStyle Style, Vector2 Area) _input;

    /// <summary>The widest line, and the height of all lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The widest line, and the height from the first line's capitals to the last line's baseline: what the letters cover.</summary>
    public Vector2 InkSize { get; private set; }

    /// <summary>The size after any shrinking.</summary>
    public float FontSize { get; private set; }

    public int LineCount { get; private set; }

    internal ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    private Vector2 Anchor => new((int)_input.Style.Alignment % 3 / 2f, 1 - (int)_input.Style.Alignment / 3 / 2f);

    /// <summary>Lays text out for an area of the given size. Infinite sides measure it unbounded.</summary>
    public void Set(string text, in TextStyle style, Vector2 area)
    {
        if (_input == (text, style, area))
        {
            return;
        }

        _input = (text, style, area);
        Parse(text, Font.Of(style.Weight));
        FontSize = style.FontSize;
        while (!Arrange() && style.MinFontSize > 0 && FontSize > style.MinFontSize)
        {
            FontSize = Math.Max(style.MinFontSize, FontSize * ShrinkStep);
        }
    }

    /// <summary>The point that the letters' pens are measured from: on the top of the first line, at the aligned side.</summary>
    internal Vector2 OriginIn(Rect area) => area.Min + area.Size * Anchor + new Vector2(0, Size.Y * (1 - Anchor.Y));

    private void Parse(ReadOnlySpan<char> text, Font font)
    {
        const string opening = "<color=", closing = "</color>";
        _letters.Clear();
        _outerColors.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            var length = 1;
            if (text.StartsWith(closing) && _outerColors.TryPop(out var outer))
            {
                (color, length) = (outer, closing.Length);
            }
            else if (text.StartsWith(opening) && text.IndexOf('>') is > 0 and var end
                && Color.TryParse(text[opening.Length..end].Trim('"'), out var tagged))
            {
                _outerColors.Push(color);
                (color, length) = (tagged, end + 1);
            }
            else if (text[0] != '\r')
            {
                _letters.Add(new Letter(text[0], font[char.IsWhiteSpace(text[0]) ? ' ' : text[0]], color));
            }

            text = text[length..];
        }
    }

    /// <summary>Places the letters at the current size, and says whether they fit without cutting a word.</summary>
    private bool Arrange()
    {
        var (_, style, area) = _input;
        var rest = CollectionsMarshal.AsSpan(_letters);
        var (widest, cutAWord) = (0f, false);
        for (LineCount = 0; !rest.IsEmpty; LineCount++)
        {
            var length = LineLength(rest, style.Wraps ? area.X * Slack / FontSize : float.PositiveInfinity);
            cutAWord |= length < rest.Length && !rest[length - 1].IsBreak;

            // Capitals are centred in their line, so that centred text looks centred.
            var baseline = -FontSize * ((LineCount + 0.5f) * style.LineSpacing + Font.CapHeight / 2);
            widest = Math.Max(widest, PlaceLine(rest[..length], baseline));
            rest = rest[length..];
        }

        Size = new Vector2(widest, LineCount * style.LineSpacing * FontSize);

        // The space above the first line and below the last may stick out of the area.
        InkSize = Size with { Y = Math.Max(0f, Size.Y - (style.LineSpacing - Font.CapHeight) * FontSize) };
        return !cutAWord && widest <= area.X * Slack && InkSize.Y <= area.Y;
    }

    private static int LineLength(ReadOnlySpan<Letter> letters, float ems)
    {
        var (width, afterSpace) = (0f, 0);
        for (var i = 0; i < letters.Length; i++)
        {
            width += letters[i].Glyph.Advance;
            if (letters[i].Character == '\n')
            {
                return i + 1;
            }

            if (letters[i].IsBreak)
            {
                afterSpace = i + 1;
            }
            else if (width > ems && i > 0)
            {
                return afterSpace > 0 ? afterSpace : i;
            }
        }

        return letters.Length;
    }

    private float PlaceLine(Span<Letter> line, float baseline)
    {
        var (pen, width) = (0f, 0f);
        foreach (ref var letter in line)
        {
            letter.Pen = new Vector2(pen, baseline);
            pen += letter.Glyph.Advance * FontSize;
            width = letter.IsBreak ? width : pen;
        }

        foreach (ref var letter in line)
        {
            letter.Pen -= new Vector2(width * Anchor.X, 0);
        }

        return width;
    }

    internal record struct Letter(char Character, Glyph Glyph, Color? Color)
    {
        public Vector2 Pen { get; set; }

        public readonly bool IsBreak => Character is ' ' or '\n';
    }
}
