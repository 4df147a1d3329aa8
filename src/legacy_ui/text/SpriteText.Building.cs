/*
 * Builds the mesh in three steps, each relying on the one before: PrepareBuffers sizes the arrays,
 * Refill fits, formats and lays out the glyphs, and Tint colours what Refill wrote. Init runs all
 * three, while the commit does only what the update flags ask for. The layout's own colours stay
 * in m_untintedColors, so a new tint starts from them and not from the last result.
 */
namespace Velloran.LegacyUi;

// From the prepared text to the mesh. With an outline the buffers are twice as long, and their second half is the outline.
public sealed partial class SpriteText
{
    private const float DepthPerRenderLayer = -0.01f;

    private Mesh? m_mesh;
    private Vector3[] m_vertices = [];
    private Vector2[] m_uvs = [];
    private Vector2[] m_uv2 = [];
    private ByteColor[] m_colors = [];
    private ByteColor[] m_untintedColors = [];
    private int[][] m_trises = [];
    private bool m_initing;
    private bool m_needReinit;

    private SpriteTextGeomGen.GeomData Geometry => SpriteTextGeomGen.Data(m_data, m_fontInst!, FormattedText);

    /// <summary>
    /// Only the centre's Z changes, so layer 3 puts it at -0.03; the vertices are not moved.
    /// </summary>
    public static Bounds AdjustedMeshBounds(Bounds bounds, int renderLayer) =>
        bounds with { Center = bounds.Center with { Z = renderLayer * DepthPerRenderLayer } };

    public void Init(bool force)
    {
        if (force)
        {
            SetNeedUpdate(UpdateFlags.UpdateBuffers);
        }

        Init();
    }

    /// <summary>The full build. A glyph request can ask for another in the middle of it; that one follows afterwards.</summary>
    public void Init()
    {
        if (m_initing)
        {
            m_needReinit = true;
            return;
        }

        m_initing = true;
        // Without a font nothing is built and the flags stay raised.
        if (m_fontInst is not null && (m_updateFlags.HasFlag(UpdateFlags.UpdateBuffers) || m_mesh is null))
        {
            PrepareBuffers();
            Refill();
            Tint();
            m_updateFlags = UpdateFlags.UpdateNone;
        }

        // Has to drop before the call below, which would otherwise only note another request.
        // Several requests during one build lead to a single further build.
        m_initing = false;
        if (m_needReinit)
        {
            m_needReinit = false;
            Init(force: true);
        }
    }

    /// <summary>For the commit queue only.</summary>
    public void DoNotUse__CommitInternal()
    {
        InitInstance();
        if (m_fontInst is null)
        {
            return;
        }

        if (m_updateFlags.HasFlag(UpdateFlags.UpdateBuffers) || m_mesh is null)
        {
            Init();
        }
        else if (m_updateFlags != UpdateFlags.UpdateNone)
        {
            if (m_updateFlags.HasFlag(UpdateFlags.UpdateText))
            {
                Refill();
            }

            // A colour change alone needs only this step; after a refill it carries the new
            // m_untintedColors over into m_colors.
            Tint();
        }

        m_updateFlags = UpdateFlags.UpdateNone;
    }

    /// <summary>
    /// Repeats the first <paramref name="num"/> vertices behind themselves, and returns the triangles moved onto the copy.
    /// </summary>
    public int[] ApplyStroke(int[] triangles, int num)
    {
        // With 16 characters num is 64, so index 3 becomes 67. On a later refill the arrays are
        // 128 long already: Resize keeps them, and the copy renews the second half.
        Double(ref m_vertices);
        Double(ref m_uvs);
        Double(ref m_uv2);
        Double(ref m_colors);
        m_colors.AsSpan(num).Fill(m_data.m_color3);
        return Array.ConvertAll(triangles, index => index + num);

        void Double<T>(ref T[] buffer)
        {
            // m_uv2 is empty for a font without texture gradients and has to stay so.
            if (buffer.Length > 0)
            {
                Array.Resize(ref buffer, 2 * num);
                Array.Copy(buffer, 0, buffer, num, num);
            }
        }
    }

    /// <summary>
    /// Needs a font. The order outline, main, dynamic has to match the submeshes that Refill sets.
    /// </summary>
    public void UpdateMaterial()
    {
        var font = m_data.m_font!;
        MeshMaterial?[] stroke = NeedStroke ? [font.m_strokeMaterial] : [];
        MeshMaterial?[] dynamic = IsDynamicTextEnabled ? [FontData.DFontMaterial] : [];
        Renderer.Materials = [.. stroke, font.m_mainMaterial, .. dynamic];
    }

    private static byte Product(byte a, byte b) => (byte)(a * b / byte.MaxValue);

    private void PrepareBuffers()
    {
        Renderer.Mesh = m_mesh ??= new Mesh();
        SpriteTextGeomGen.GetTextMeshGeomDesc(out var count, out _, Geometry);
        // The second test catches an outline that was switched off, when the arrays are still
        // twice as long as needed.
        if (m_untintedColors.Length != count || (m_vertices.Length != count && !NeedStroke))
        {
            (m_vertices, m_uvs) = (new Vector3[count], new Vector2[count]);
            (m_colors, m_untintedColors) = (new ByteColor[count], new ByteColor[count]);
            m_uv2 = new Vector2[m_fontInst!.m_textureGradients ? count : 0];
        }
    }

    private void Refill()
    {
        // The scale comes first because line breaks depend on it. Without a frame CheckForScale
        // formats nothing, hence the call after it.
        CheckForScale();
        FormatText();
        SpriteTextGeomGen.SetTextMeshGeom(ref m_trises, m_vertices, m_uvs, m_uv2, m_untintedColors, 0, Geometry);

        var mesh = m_mesh!;
        // ApplyStroke can replace the arrays with longer ones, so it runs before they are handed
        // to the mesh. It gets list 0 only, so dynamic glyphs have no outline.
        mesh.SubMeshes = NeedStroke ? [ApplyStroke(m_trises[0], m_untintedColors.Length), .. m_trises] : m_trises;
        (mesh.Positions, mesh.Uv, mesh.Uv2, mesh.Colors) = (m_vertices, m_uvs, m_uv2, m_colors);
        mesh.RecalculateBounds();
        mesh.Bounds = AdjustedMeshBounds(mesh.Bounds, m_data.m_renderLayer);
    }

    private void Tint()
    {
        ByteColor upper = m_data.m_color, lower = m_data.m_useGradient ? m_data.m_color2 : m_data.m_color;
        for (var i = 0; i < m_untintedColors.Length; i++)
        {
            var isUpper = i % SpriteTextGeomGen.VerticesPerQuad < 2;
            // A packed font's colours select a texture channel, and tinting would spoil the
            // selection.
            m_colors[i] = m_fontInst!.m_isPacked ? m_untintedColors[i] : Tinted(m_untintedColors[i], isUpper ? upper : lower);
        }

        m_colors.AsSpan(m_untintedColors.Length).Fill(m_data.m_color3);
    }

    private ByteColor Tinted(ByteColor plain, ByteColor tint)
    {
        var alpha = Product(plain.A, tint.A);
        // Premultiplied fonts need the colour scaled by alpha too: white at alpha 128 becomes 128,
        // 128, 128, 128.
        var weight = m_fontInst!.m_premultipliedAlpha ? alpha : byte.MaxValue;
        return new ByteColor(
            Product(Product(plain.R, tint.R), weight),
            Product(Product(plain.G, tint.G), weight),
            Product(Product(plain.B, tint.B), weight),
            alpha);
    }
}
