/*
 * Turns a formatted string into quads of four vertices and six indices, in arrays that the caller
 * owns. SetTextMeshGeom measures the whole text to find the first baseline, then walks it with a
 * pen, writing each line from x = 0 and shifting it once its width is known. Style commands met on
 * the way change static colours and a gradient offset, which WriteQuad reads for the quads that
 * follow. The vertex arrays must have room for m_maxChars quads, however short the text is.
 */
namespace Velloran.LegacyUi;

/// <summary>Lays a prepared text out as quads: measuring, anchoring and filling the buffers.</summary>
public static partial class SpriteTextGeomGen
{
    public const int VerticesPerQuad = 4;
    public const int IndicesPerQuad = 6;

    internal const char Caret = '^';

    /// <summary>
    /// Indexed by a glyph's Channel, so the order of the entries matters and Channel must lie
    /// between 0 and 3.
    /// </summary>
    private static readonly ByteColor[] channelSelectColors = [new(0, 0, 255, 0), new(0, 255, 0, 0), new(255, 0, 0, 0), new(0, 0, 0, 255)];

    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 3; CornerOf defines the
    /// corners.
    /// </summary>
    private static ReadOnlySpan<int> QuadIndices => [0, 1, 3, 2, 0, 3];

    public static GeomData Data(SpriteTextData spriteTextData, FontData fontData, string formattedText) =>
        new(spriteTextData, fontData, formattedText);

    /// <summary>A glyph of the dynamic font; one that it lacks becomes "?".</summary>
    public static FontChar GetFontChar(DynamicFont font, float characterSize, float offsetY, int size, FontStyle style, char ch)
    {
        ch = font.HasGlyph(ch) ? ch : '?';
        var scale = characterSize * 0.01f;
        var found = font.Request(ch, size, style);
        if (found is null)
        {
            Assert.Throw($"Dynamic font character info was not found for chat = '{ch}'");
        }

        var info = found.GetValueOrDefault();
        // P0 and Uv0 take the upper right, P1 and Uv1 the lower left. The pairs must stay matched,
        // since CornerOf combines positions and texture coordinates in the same way.
        return new FontChar
        {
            P0 = scale * new Vector3(info.Max.X, offsetY + info.Max.Y, 0f),
            P1 = scale * new Vector3(info.Min.X, offsetY + info.Min.Y, 0f),
            Uv0 = info.UvTopRight.ToVector3(),
            Uv1 = info.UvBottomLeft.ToVector3(),
            Advance = scale * info.Advance,
            IsDynamic = true,
        };
    }

    /// <summary>The width, and the height as a negative number.</summary>
    public static Vector2 GetMeshDimensionsForString(string str, GeomData geomData)
    {
        // Height starts at one line, so an empty text is still one line high. With advances of 1,
        // no spacing and scale 1, "AB" above "C" gives a width of 2 and a height of minus two
        // lines.
        var (width, widest, height, glyphs) = (0f, 0f, geomData.LineHeight, 0);
        for (var i = 0; i < str.Length && glyphs < geomData.SpriteTextData.m_maxChars; i++)
        {
            var isCommand = geomData.SpriteTextData.m_inlineStyling && str[i] == Caret && i + 1 < str.Length;
            if (str[i] == '\n')
            {
                (widest, width, height) = (MathF.Max(width, widest), 0f, height + geomData.LineHeight);
            }
            else if (isCommand && str[i + 1] != Caret)
            {
                // Leaves i on the command's last character, and the loop steps past it: for
                // "^cF00F" at 0, i becomes 5 and then 6.
                i += SpriteText.GetInlineStyleCommandLength(str[i + 1]);
            }
            else
            {
                width += AdvanceAt(str, i, geomData.fontInst.Glyph(str[i]), geomData);
                glyphs++;
                // A pair of carets is one glyph, so the second is skipped.
                i += isCommand ? 1 : 0;
            }
        }

        return new Vector2(MathF.Max(width, widest), -height);
    }

    /// <summary>Where a line starts. Without a frame the anchor names the side of the origin that the text lies on.</summary>
    public static float GetXAnchorForWidth(float lineWidth, GeomData geomData) => ((int)geomData.SpriteTextData.m_anchor % 3) switch
    {
        0 => geomData.SpriteTextData.m_enableTextFrame ? -geomData.Frame.X / 2f : -lineWidth,
        1 => Snap(-lineWidth / 2f, geomData.fontInst.m_texelSize.X * geomData.Scale.X),
        2 when geomData.SpriteTextData.m_enableTextFrame => geomData.Frame.X / 2f - lineWidth,
        _ => 0f,
    };

    /// <summary>The baseline of the first line, for a height as it is measured.</summary>
    public static float GetYAnchorForHeight(float textHeight, GeomData geomData) => ((int)geomData.SpriteTextData.m_anchor / 3) switch
    {
        0 => (geomData.SpriteTextData.m_enableTextFrame ? geomData.Frame.Y / 2f : -textHeight) - geomData.LineHeight,
        1 => Snap(-textHeight / 2f - geomData.LineHeight, geomData.fontInst.m_texelSize.Y * geomData.Scale.Y),
        2 when geomData.SpriteTextData.m_enableTextFrame => -geomData.Frame.Y / 2f - textHeight - geomData.LineHeight,
        _ => -geomData.LineHeight,
    };

    /// <summary>
    /// Depends on m_maxChars alone: 16 characters give 64 vertices and 96 indices.
    /// </summary>
    public static void GetTextMeshGeomDesc(out int numVertices, out int numIndices, GeomData geomData) =>
        (numVertices, numIndices) =
            (VerticesPerQuad * geomData.SpriteTextData.m_maxChars, IndicesPerQuad * geomData.SpriteTextData.m_maxChars);

    /// <summary>Writes the indices of consecutive quads, for callers that lay them out themselves.</summary>
    public static void SetTextMeshIndices(int[] indices, int offset, int vStart, GeomData geomData, int target)
    {
        for (var quad = 0; quad < geomData.SpriteTextData.m_maxChars; quad++)
        {
            // Quad 1 takes six indices from offset + 6 and refers to four vertices from vStart +
            // 4.
            WriteQuadIndices(indices, offset + IndicesPerQuad * quad, vStart + VerticesPerQuad * quad);
        }
    }

    /// <summary>
    /// Moves the quads from targetStart up to, but not including, targetEnd; an empty line has
    /// equal bounds and moves nothing. With offset 0, quads 2 to 5 exclusive are vertices 8 to 19.
    /// </summary>
    public static void PostAlignTextData(Vector3[] pos, int offset, int targetStart, int targetEnd, float offsetX)
    {
        for (var i = offset + VerticesPerQuad * targetStart; i < offset + VerticesPerQuad * targetEnd; i++)
        {
            pos[i].X += offsetX;
        }
    }

    public static void SetTextMeshGeom(
        ref int[][] trises, Vector3[] pos, Vector2[] uv, Vector2[] uv2, ByteColor[] color, int offset, GeomData geomData) =>
        SetTextMeshGeom(ref trises, pos, uv, uv2, color, offset, geomData, out _);

    /// <summary>Fills the buffers; <paramref name="target"/> is the number of quads used. Index list 1 holds the dynamic glyphs.</summary>
    public static void SetTextMeshGeom(
        ref int[][] trises, Vector3[] pos, Vector2[] uv, Vector2[] uv2, ByteColor[] color, int offset, GeomData geomData, out int target)
    {
        var (data, font, text) = geomData;
        var buffers = new Buffers(pos, uv, uv2, color);
        // The style is static and lasts beyond a fill, so without this the text would start in the
        // colours that the previous one ended with.
        ResetStyle(data.m_textureGradient, font.m_gradientCount);
        var pen = new Vector2(0f, GetYAnchorForHeight(GetMeshDimensionsForString(text, geomData).Y, geomData));
        var indexCount = IndicesPerQuad * text.Length;
        // Sized by the text's length, because each glyph's indices go to the slot of its
        // character. Slots without a glyph in that list stay zero, and a triangle with three equal
        // corners draws nothing.
        trises = [Zeroed(trises.ElementAtOrDefault(0), indexCount), Zeroed(trises.ElementAtOrDefault(1), indexCount)];

        var lineStart = target = 0;
        // Stopping at m_maxChars keeps the quads inside the vertex arrays; newlines and commands
        // do not count towards it.
        for (var i = 0; i < text.Length && target < data.m_maxChars; i++)
        {
            var isCommand = data.m_inlineStyling && text[i] == Caret;
            if (text[i] == '\n')
            {
                // The line's width is known only now, so its quads are moved here, before
                // lineStart passes on to the next line.
                PostAlignTextData(pos, offset, lineStart, target, GetXAnchorForWidth(pen.X, geomData));
                (lineStart, pen) = (target, new Vector2(0f, pen.Y - geomData.LineHeight));
            }
            else if (isCommand && text.AsSpan(i + 1) is not [Caret, ..])
            {
                // An unknown symbol takes no characters: the caret vanishes and the symbol is
                // drawn as a glyph. A colour command cut off by the end of the text still counts
                // in full, so i may pass the end, which stops the loop.
                i += HandleStyleCommand(text.AsSpan(i + 1));
            }
            else
            {
                i += isCommand ? 1 : 0;
                var glyph = font.Glyph(text[i]);
                WriteQuad(buffers, offset + VerticesPerQuad * target, glyph, pen, geomData);
                // Slot by character, vertices by quad: in "A", newline, "B", the B is character 2
                // but quad 1, so indices 12 to 17 refer to vertices 4 to 7.
                WriteQuadIndices(trises[glyph.IsDynamic ? 1 : 0], IndicesPerQuad * i, VerticesPerQuad * target++);
                pen.X += AdvanceAt(text, i, glyph, geomData);
            }
        }

        // The last line has no newline after it to trigger the alignment, nor has a text cut off
        // at m_maxChars.
        PostAlignTextData(pos, offset, lineStart, target, GetXAnchorForWidth(pen.X, geomData));
        for (var unused = target; unused < data.m_maxChars; unused++)
        {
            // Collapses the remaining quads at the origin, so that nothing of a longer earlier
            // text stays in the buffers.
            WriteQuad(buffers, offset + VerticesPerQuad * unused, null, Vector2.Zero, geomData);
        }
    }

    /// <summary>
    /// Rounds down to a multiple of step, also below zero: -1.3 with step 0.5 gives -1.5. A step of
    /// 0 would divide by zero, so the value is returned as it is.
    /// </summary>
    private static float Snap(float value, float step) => step == 0f ? value : MathF.Floor(value / step) * step;

    private static int[] Zeroed(int[]? list, int length)
    {
        // A longer list is kept and cleared to its end, so triangles of an earlier, longer text
        // disappear. On the first build there is no list and one is made.
        list = list?.Length >= length ? list : new int[length];
        Array.Clear(list);
        return list;
    }

    private static float AdvanceAt(string text, int i, FontChar glyph, GeomData geomData)
    {
        // The last character has no successor to kern with. Spacing, however, is added after it
        // too and counts in the line's width.
        var kerning = geomData.SpriteTextData.m_kerning && i + 1 < text.Length ? geomData.fontInst.KerningOf(text[i], text[i + 1]) : 0f;
        return (glyph.Advance + geomData.SpriteTextData.m_spacing + kerning) * geomData.Scale.X;
    }

    private static void WriteQuadIndices(int[] indices, int at, int firstVertex)
    {
        for (var i = 0; i < IndicesPerQuad; i++)
        {
            // With firstVertex 4 this writes 4, 5, 7, 6, 4, 7.
            indices[at + i] = firstVertex + QuadIndices[i];
        }
    }

    /// <summary>Without a glyph it writes an empty quad.</summary>
    private static void WriteQuad(Buffers buffers, int firstVertex, FontChar? glyph, Vector2 pen, GeomData geomData)
    {
        var font = geomData.fontInst;
        for (var corner = 0; corner < VerticesPerQuad; corner++)
        {
            var vertex = firstVertex + corner;

            // A turned glyph swaps the texture corners of one diagonal.
            var uvCorner = glyph is { Flipped: true } && corner is 0 or 3 ? 3 - corner : corner;
            // Only the corner is scaled here, because the pen moves by advances and line heights
            // that are scaled already.
            buffers.Positions[vertex] = glyph is null ? default : (pen + CornerOf(glyph.P0, glyph.P1, corner) * geomData.Scale).ToVector3();
            buffers.Uv[vertex] = glyph is null ? default : CornerOf(glyph.Uv0, glyph.Uv1, uvCorner);
            // Corners 0 and 1 take the top colour, 2 and 3 the bottom one; Tint relies on the same
            // split. A packed font stores the glyph's channel here instead.
            buffers.Colors[vertex] = !font.m_isPacked ? (corner < 2 ? meshTopColor : meshBottomColor)
                : glyph is null ? default : channelSelectColors[glyph.Channel];
            // For other fonts the caller may pass an empty uv2 array, which must not be indexed.
            if (font.m_textureGradients)
            {
                buffers.Uv2[vertex] =
                    glyph is null ? default : glyph.GradientUv.ElementAtOrDefault(corner) + Vector2.UnitX * meshGradientTexU;
            }
        }
    }

    /// <summary>
    /// Even corners take X from the first point and odd ones from the second; corners 0 and 1 take
    /// Y from the first, 2 and 3 from the second.
    /// </summary>
    private static Vector2 CornerOf(Vector3 first, Vector3 second, int corner) =>
        new(corner % 2 == 0 ? first.X : second.X, corner < 2 ? first.Y : second.Y);

    /// <summary>A text's settings, its font and its prepared text. It is a value, so a build inside a build cannot disturb it.</summary>
    public readonly record struct GeomData(SpriteTextData SpriteTextData, FontData fontInst, string formattedText)
    {
        /// <summary>
        /// Read through the settings object on each use, so a value made before the text shrinks
        /// sees the new scale as well.
        /// </summary>
        public Vector2 Scale => SpriteTextData.m_currentScale.XY;

        public float LineHeight => (fontInst.m_lineHeight + SpriteTextData.m_lineSpacing) * Scale.Y;

        /// <summary>
        /// Left unscaled on purpose of fitting: the text shrinks while the frame keeps its size. A
        /// width of 500 with texels of 0.01 gives 5 units.
        /// </summary>
        public Vector2 Frame => fontInst.m_texelSize * new Vector2(SpriteTextData.m_textFrameWidth, SpriteTextData.m_textFrameHeight);
    }

    private readonly record struct Buffers(Vector3[] Positions, Vector2[] Uv, Vector2[] Uv2, ByteColor[] Colors);
}
