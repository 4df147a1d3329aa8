namespace Velloran.LegacyUi;

/// <summary>The glyph tables that sprite texts draw from. A character that they lack comes from the engine's dynamic font.</summary>
public sealed class FontData : ConfigAsset
{
    public Sprite? m_gradientTexture;
    public bool m_textureGradients;
    public int m_gradientCount = 1;

    /// <summary>The size of one texture pixel, which frames are measured in. Zero switches line breaking off.</summary>
    public Vector2 m_texelSize;

    public float m_invOrthoSize = 1f;
    public float m_lineHeight;

    /// <summary>By character code, without gaps.</summary>
    public FontChar[] m_chars = [];

    public bool m_useDictionary;
    public FontKerning[] m_kerning = [];
    public float m_largestWidth;
    public MeshMaterial? m_mainMaterial;

    /// <summary>Without it the font draws no outline.</summary>
    public MeshMaterial? m_strokeMaterial;

    /// <summary>The glyphs are spread over the channels of one texture, and cannot be tinted.</summary>
    public bool m_isPacked;

    public bool m_premultipliedAlpha;

    [Editable] private List<int> m_charDictKeys = [];
    [Editable] private List<FontChar> m_charDictValues = [];
    [Editable] private bool m_enableDynamicFont;
    [Editable] private float m_dFontOffsetY;
    [Editable] private FontStyle m_dFontStyle;
    [Editable] private int m_dFontSize;
    [Editable] private float m_dFontCharacterSize;

    private MeshMaterial? m_materialInst;
    private QKDictionary<int, FontChar>? m_charDict;

    public static DynamicFont DFont => DynamicFont.BuiltIn;

    public static MeshMaterial DFontMaterial => DFont.Material;

    public bool IsDFontChanged { get; set; }

    /// <summary>Without it dynamic glyphs take their space but are not drawn.</summary>
    public bool EnableDynamicFont { get => m_enableDynamicFont; set => SetDynamic(ref m_enableDynamicFont, value); }

    public float DFontOffsetY { get => m_dFontOffsetY; set => SetDynamic(ref m_dFontOffsetY, value); }

    public FontStyle DFontStyle { get => m_dFontStyle; set => SetDynamic(ref m_dFontStyle, value); }

    /// <summary>In pixels.</summary>
    public int DFontSize { get => m_dFontSize; set => SetDynamic(ref m_dFontSize, value); }

    /// <summary>The local size of 100 of those pixels.</summary>
    public float DFontCharacterSize { get => m_dFontCharacterSize; set => SetDynamic(ref m_dFontCharacterSize, value); }

    /// <summary>The font itself, set up.</summary>
    public FontData Inst
    {
        get
        {
            if (m_materialInst is null)
            {
                Init();
            }

            return this;
        }
    }

    public void Init() => m_materialInst = m_mainMaterial;

    public void ResetPlatformData() => m_materialInst = null;

    public void InitDictionary()
    {
        if (m_useDictionary && m_charDict is null)
        {
            m_charDict = new QKDictionary<int, FontChar>(m_charDictKeys.Count);
            for (var i = 0; i < m_charDictKeys.Count; i++)
            {
                m_charDict[m_charDictKeys[i]] = m_charDictValues[i];
            }
        }
    }

    /// <summary>Stores the glyphs; a dictionary that is built already stays as it is.</summary>
    public void SetDictionary(IReadOnlyDictionary<int, FontChar> dict) =>
        (m_charDictKeys, m_charDictValues) = ([.. dict.Keys], [.. dict.Values]);

    internal FontChar? StoredGlyph(char code)
    {
        InitDictionary();
        return m_useDictionary ? m_charDict!.GetValueOrDefault(code) : code < m_chars.Length ? m_chars[code] : null;
    }

    internal FontChar Glyph(char code) =>
        StoredGlyph(code) ?? SpriteTextGeomGen.GetFontChar(DFont, m_dFontCharacterSize, m_dFontOffsetY, m_dFontSize, m_dFontStyle, code);

    internal float KerningOf(char first, char second)
    {
        foreach (var pair in m_kerning)
        {
            if (pair.First == first && pair.Second == second)
            {
                return pair.Amount;
            }
        }

        return 0f;
    }

    private void SetDynamic<T>(ref T setting, T value)
    {
        IsDFontChanged |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }
}
