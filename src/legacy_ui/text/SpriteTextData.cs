namespace Velloran.LegacyUi;

/// <summary>The settings of one sprite text.</summary>
public sealed class SpriteTextData
{
    public FontData? m_font;

    /// <summary>The text, or its id when it is translated.</summary>
    public string m_text = "";

    public Color m_color = Color.White;

    /// <summary>Of the lower vertices, with a gradient.</summary>
    public Color m_color2 = Color.White;

    /// <summary>Of the outline.</summary>
    public Color m_color3 = Color.White;

    public bool m_useGradient;
    public int m_textureGradient;
    public TextAlignment m_anchor = TextAlignment.Center;
    public int m_renderLayer;
    public Vector3 m_scale = Vector3.One;

    /// <summary>The wanted scale, or less where the text had to shrink.</summary>
    public Vector3 m_currentScale = Vector3.One;

    public bool m_kerning;

    /// <summary>Glyphs beyond this many are dropped without a word.</summary>
    public int m_maxChars = 16;

    public bool m_inlineStyling;
    public bool m_isTranslate;
    public bool m_enableTextFrame;

    /// <summary>In texels. Lines break here whether or not the frame is enabled; 0 never breaks.</summary>
    public int m_textFrameWidth = 500;

    public int m_textFrameHeight = 100;
    public float m_spacing;
    public float m_lineSpacing;
    public bool m_needStroke;
}
