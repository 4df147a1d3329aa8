/*
 * Keeps a text's settings, notes which kind of work a change calls for, and ties the text to its
 * font, the language and the life of its object. Setters that go through Change ignore an equal
 * value; otherwise flags are raised, and the first one raised puts the text in the commit queue.
 * OnCreate builds once, OnStart subscribes to font and language changes and builds again, and
 * OnRemoved ends the subscriptions. m_fontInst has to follow m_data.m_font: the Font setter and
 * ForceBuild renew it, while InitInstance only fills it when it is null.
 */
namespace Velloran.LegacyUi;

/// <summary>
/// Draws a text from a bitmap font on the <see cref="MeshView"/> of its object. Setters only mark what has changed, and the
/// commit queue rebuilds it once after the frame's updates; only <see cref="text"/> rebuilds at once.
/// </summary>
public sealed partial class SpriteText : Behaviour
{
    public TQAction<SpriteText>? EventTextChanged;
    public TQAction<SpriteText>? EventColorChanged;

    [Editable] private SpriteTextData m_data = new();

    private FontData? m_fontInst;
    private UpdateFlags m_updateFlags = UpdateFlags.UpdateBuffers;

    /// <summary>What has to be worked out again.</summary>
    [Flags]
    public enum UpdateFlags
    {
        UpdateNone = 0,
        UpdateText = 1,
        UpdateColors = 2,
        UpdateBuffers = 4,
    }

    /// <summary>A dynamic font's glyphs have changed.</summary>
    public static TQAction<DynamicFont>? EventEngineFontChanged
    {
        // Not a real event: += reads the relay's delegate here and writes the combined one back
        // through the setter.
        get => RunState<FontChangeRelay>.Current.Changed;
        set => RunState<FontChangeRelay>.Current.Changed = value;
    }

    public FontData? Font
    {
        get => m_data.m_font;
        set
        {
            // The value must not be null. Settings and m_fontInst take the same instance, so that
            // materials and glyphs come from one font.
            m_data.m_font = m_fontInst = value!.Inst;

            // The new font may need a buffer that the old one did not.
            m_untintedColors = [];
            SetNeedUpdate(UpdateFlags.UpdateText | UpdateFlags.UpdateBuffers);
            UpdateMaterial();
        }
    }

    public string text
    {
        get => m_data.m_text;
        set
        {
            if (Change(ref m_data.m_text, value, UpdateFlags.UpdateText))
            {
                // Builds before the event, so that with a font, and outside a running build,
                // listeners find the new FormattedText and mesh. The commit that Change may have
                // queued then finds no flags and does nothing.
                Init(force: true);
                EventTextChanged?.Invoke(this);
            }
        }
    }

    public Color color
    {
        get => m_data.m_color;
        set
        {
            if (Change(ref m_data.m_color, value, UpdateFlags.UpdateColors))
            {
                // Unlike the text's event, this one comes before the mesh has changed; the new
                // colour is applied at the commit.
                EventColorChanged?.Invoke(this);
            }
        }
    }

    public Color color2 { get => m_data.m_color2; set => Change(ref m_data.m_color2, value, UpdateFlags.UpdateColors); }

    public Color color3 { get => m_data.m_color3; set => Change(ref m_data.m_color3, value, UpdateFlags.UpdateColors); }

    public bool useGradient { get => m_data.m_useGradient; set => Change(ref m_data.m_useGradient, value, UpdateFlags.UpdateColors); }

    public bool EnableTextFrame
    {
        get => m_data.m_enableTextFrame;
        set => Change(ref m_data.m_enableTextFrame, value, UpdateFlags.UpdateText);
    }

    public int TextFrameWidth { get => m_data.m_textFrameWidth; set => Change(ref m_data.m_textFrameWidth, value, UpdateFlags.UpdateText); }

    public int TextFrameHeight
    {
        get => m_data.m_textFrameHeight;
        set => Change(ref m_data.m_textFrameHeight, value, UpdateFlags.UpdateText);
    }

    public TextAlignment Anchor { get => m_data.m_anchor; set => Change(ref m_data.m_anchor, value, UpdateFlags.UpdateText); }

    public Vector3 Scale { get => m_data.m_scale; set => Change(ref m_data.m_scale, value, UpdateFlags.UpdateText); }

    /// <summary>
    /// Marks nothing, and the next refill sets it back to Scale before fitting the text. Use Scale
    /// for a lasting change.
    /// </summary>
    public Vector3 CurrentScale { get => m_data.m_currentScale; set => m_data.m_currentScale = value; }

    public bool Kerning { get => m_data.m_kerning; set => Change(ref m_data.m_kerning, value, UpdateFlags.UpdateText); }

    /// <summary>
    /// The arrays are sized by this number and not by the text's length, so a change needs the full
    /// build.
    /// </summary>
    public int MaxChars { get => m_data.m_maxChars; set => Change(ref m_data.m_maxChars, value, UpdateFlags.UpdateBuffers); }

    public float Spacing { get => m_data.m_spacing; set => Change(ref m_data.m_spacing, value, UpdateFlags.UpdateText); }

    public float LineSpacing { get => m_data.m_lineSpacing; set => Change(ref m_data.m_lineSpacing, value, UpdateFlags.UpdateText); }

    public int TextureGradient
    {
        get => m_data.m_textureGradient;
        set
        {
            // Wraps around: with 4 columns, 5 selects column 1. The font must be set first, as it
            // supplies the count.
            m_data.m_textureGradient = value % m_data.m_font!.m_gradientCount;
            SetNeedUpdate(UpdateFlags.UpdateText);
        }
    }

    public bool InlineStyling
    {
        get => m_data.m_inlineStyling;
        set
        {
            m_data.m_inlineStyling = value;
            SetNeedUpdate(UpdateFlags.UpdateText);
        }
    }

    /// <summary>Stays false with a font that has no stroke material.</summary>
    public bool NeedStroke
    {
        // Reading also writes: with a font that has no stroke material the wish is dropped for
        // good, and a later font that has one does not bring it back.
        get => m_data.m_needStroke &= CanStroke;
        set
        {
            // Compares what would really be drawn, so asking for an outline that the font cannot
            // give changes nothing. When this passes, a font is present, as UpdateMaterial
            // requires.
            if (NeedStroke != (value && CanStroke))
            {
                m_data.m_needStroke = value;
                UpdateMaterial();
                SetNeedUpdate(UpdateFlags.UpdateBuffers);
            }
        }
    }

    public string SortedLayer
    {
        get => Renderer.SortingLayer is "" ? "Default" : Renderer.SortingLayer;
        set => Renderer.SortingLayer = value;
    }

    public int OrderInLayer { get => Renderer.SortingOrder; set => Renderer.SortingOrder = value; }

    public MeshView Renderer => field ??= Require<MeshView>();

    public bool Translate => m_data.m_isTranslate;

    public bool IsDynamicTextEnabled => m_data.m_font is { EnableDynamicFont: true };

    /// <summary>
    /// Narrower than InlineStyling, as it also asks for a font with texture gradients. The layout
    /// reads the plain setting, so carets are parsed even where this is false.
    /// </summary>
    public bool UseInlineStyling => m_data.m_inlineStyling && m_fontInst is { m_textureGradients: true };

    /// <summary>Translated, and with its line breaks.</summary>
    public string FormattedText { get; private set; } = "";

    private bool CanStroke => m_data.m_font?.m_strokeMaterial is not null;

    /// <summary>Commits every queued text now, not only this one.</summary>
    public void Commit() => SpriteTextUpdater.FlushQueues();

    public void SetNeedUpdate(UpdateFlags flags)
    {
        // Tested before the flags are added: only the step away from UpdateNone queues, so further
        // changes before the commit add flags but no second entry.
        if (m_updateFlags == UpdateFlags.UpdateNone)
        {
            SpriteTextUpdater.QueueCommit(this);
        }

        m_updateFlags |= flags;
    }

    public void InitInstance() => m_fontInst ??= m_data.m_font?.Inst;

    public void ForceBuild()
    {
        if (m_data.m_font is { } font)
        {
            // Fetched afresh, where InitInstance would keep an instance it already has.
            m_fontInst = font.Inst;
            UpdateMaterial();
        }

        Init(force: true);
    }

    /// <summary>
    /// Marking is enough, because the refill translates the text again.
    /// </summary>
    public void OnLanguageChanged(string language) => SetNeedUpdate(UpdateFlags.UpdateText | UpdateFlags.UpdateBuffers);

    /// <summary>
    /// Rebuilds whichever dynamic font has changed. If this text's own build caused the change,
    /// Init only notes the request and builds again afterwards.
    /// </summary>
    public void OnDynamicFontTextureRebuild(DynamicFont font) => Init(force: true);

    protected override void OnCreate()
    {
        // With a flag already up, the forced build queues no commit.
        m_updateFlags = UpdateFlags.UpdateBuffers;
        ForceBuild();
        // Without a font the build leaves its flag up, and SetNeedUpdate would then never queue
        // this text. Clearing it lets the next change do so.
        m_updateFlags = UpdateFlags.UpdateNone;
        Renderer.SortingLayer = SortedLayer;
    }

    protected override void OnStart()
    {
        if (IsDynamicTextEnabled)
        {
            EventEngineFontChanged += OnDynamicFontTextureRebuild;
        }

        if (m_data.m_isTranslate)
        {
            TextManager.EventLanguageChanged += OnLanguageChanged;
        }

        Init(force: true);
    }

    // Whatever the settings are by now, since they may have changed after the start.
    protected override void OnRemoved()
    {
        // Taking away a handler that was not added does nothing. One left behind would keep the
        // removed text reachable and go on calling it.
        EventEngineFontChanged -= OnDynamicFontTextureRebuild;
        TextManager.EventLanguageChanged -= OnLanguageChanged;
        Get<MeshView>()?.Mesh = m_mesh = null;
    }

    private bool Change<T>(ref T setting, T value, UpdateFlags flags)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
        {
            return false;
        }

        setting = value;
        SetNeedUpdate(flags);
        return true;
    }
}
