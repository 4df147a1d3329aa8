using System.Text;

namespace Velloran.LegacyUi;

// Preparing the text, and what can be asked about it.
public sealed partial class SpriteText
{
    private const char Caret = SpriteTextGeomGen.Caret;
    private const string BreakCharacters = " !,.:;";
    private const float ShrinkStep = 0.95f;

    /// <summary>By this much a text may exceed its frame before it shrinks.</summary>
    private const float FrameTolerance = 0.3f;

    private readonly StringBuilder m_target = new();

    /// <summary>How many characters after the caret a colour command takes; 0 for anything else.</summary>
    public static int GetInlineStyleCommandLength(char cmdSymbol) => cmdSymbol switch
    {
        'c' => 5,
        'C' or 'g' => 9,
        'G' => 17,
        _ => 0,
    };

    public static float CalculateScaleForPerspectiveCamera(float fov, float zdist) =>
        MathF.Abs(MathF.Tan(fov * Maths.DegToRad / 2f) * zdist);

    public string GetTranslatedText() => m_data.m_isTranslate ? m_data.m_text.Translate() : m_data.m_text;

    public void FormatText() => FormattedText = FormatTextInternal(GetTranslatedText());

    public string FormatText(string unformattedString) => FormatTextInternal(unformattedString);

    /// <summary>Breaks lines at the frame's width: after a blank or a punctuation mark where there is one, else inside the word.</summary>
    public string FormatTextInternal(string source)
    {
        var font = m_fontInst!;
        if (m_data.m_textFrameWidth == 0 || font.m_texelSize == Vector2.Zero)
        {
            return source;
        }

        var (room, scale) = (Geometry.Frame.X, m_data.m_currentScale.X);
        var width = 0f;
        (int Source, int Output)? lastBreak = null;
        m_target.Clear().EnsureCapacity(source.Length);
        for (var i = 0; i < source.Length; i++)
        {
            var (length, isGlyph) = TokenAt(source, i);
            var glyph = isGlyph ? font.Glyph(source[i]) : null;
            var crosses = glyph is not null && width + glyph.P1.X * scale > room;
            var isBreak = BreakCharacters.Contains(source[i]);
            if (crosses && !isBreak && lastBreak is var (resumeAfter, keptLength))
            {
                m_target.Length = keptLength;
                m_target.Append('\n');
                (i, width, lastBreak) = (resumeAfter, 0f, null);
                continue;
            }

            // A break character ends its line even when it crosses the frame; any other starts the next.
            m_target.Append(crosses && !isBreak ? "\n" : "").Append(source, i, length).Append(crosses && isBreak ? "\n" : "");
            var startsLine = crosses || source[i] == '\n';
            var spacing = crosses && isBreak ? 0f : m_data.m_spacing;
            width = (startsLine ? 0f : width) + (glyph is null ? 0f : (glyph.Advance + spacing) * scale);
            lastBreak = startsLine ? null : isBreak ? (i, m_target.Length) : lastBreak;
            i += length - 1;
        }

        return m_target.ToString();
    }

    /// <summary>Takes the wanted scale and, with a frame, shrinks it until the text fits.</summary>
    public void CheckForScale()
    {
        m_data.m_currentScale = m_data.m_scale;
        while (m_data.m_enableTextFrame)
        {
            FormatText();
            var size = Vector2.Abs(GetMeshDimensionsForString(FormattedText));
            if (Vector2.GreaterThanOrEqualAll(Geometry.Frame, size - new Vector2(FrameTolerance)))
            {
                return;
            }

            m_data.m_currentScale *= ShrinkStep;
        }
    }

    public int NumTotalCharacters()
    {
        InitInstance();
        if ((m_updateFlags & (UpdateFlags.UpdateText | UpdateFlags.UpdateBuffers)) != 0)
        {
            FormatText();
        }

        var count = 0;
        for (var i = 0; i < FormattedText.Length;)
        {
            var (length, isGlyph) = TokenAt(FormattedText, i);
            count += isGlyph || (FormattedText[i] == '\n' && m_fontInst!.StoredGlyph('\n') is null) ? 1 : 0;
            i += length;
        }

        return count;
    }

    public int NumDrawnCharacters() => Math.Min(m_data.m_maxChars, NumTotalCharacters());

    /// <summary>Without line breaking; the height is negative.</summary>
    public Vector2 GetMeshDimensionsForString(string str) => SpriteTextGeomGen.GetMeshDimensionsForString(str, Geometry);

    public Bounds GetEstimatedMeshBoundsForString(string str)
    {
        var size = GetMeshDimensionsForString(FormatTextInternal(str));
        var start = new Vector2(
            SpriteTextGeomGen.GetXAnchorForWidth(size.X, Geometry), SpriteTextGeomGen.GetYAnchorForHeight(size.Y, Geometry));
        return new Bounds((start + size / 2f + Vector2.UnitY * Geometry.LineHeight).ToVector3(), new Vector3(size.X, -size.Y, 0f));
    }

    public string GetLastLineString() => FormattedText[(FormattedText.LastIndexOf('\n') + 1)..];

    public float GetLinesCount() => FormattedText.AsSpan().Count('\n') + 1;

    /// <summary>Matches the font's pixels to the main camera's, until the next build.</summary>
    public void MakePixelPerfect()
    {
        var (scale, now) = (Scene.View is { } camera ? camera.Size * m_fontInst!.m_invOrthoSize : 1f, m_data.m_currentScale);
        m_data.m_currentScale = scale * new Vector3(Maths.Sign(now.X), Maths.Sign(now.Y), Maths.Sign(now.Z));
    }

    /// <summary>What starts at an index: a glyph (a pair of carets is one), or a newline or command, which is none.</summary>
    private (int Length, bool IsGlyph) TokenAt(string text, int i) => text.AsSpan(i) switch
    {
        [Caret, Caret, ..] when m_data.m_inlineStyling => (2, true),
        [Caret, var symbol, ..] when m_data.m_inlineStyling => (Math.Min(1 + GetInlineStyleCommandLength(symbol), text.Length - i), false),
        _ => (1, text[i] != '\n'),
    };
}
