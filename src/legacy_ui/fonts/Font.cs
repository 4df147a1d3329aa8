namespace Velloran.LegacyUi;

/// <summary>
/// The source of a bitmap font and the settings it was converted with. Only tools read it; texts use its <see
/// cref="Data"/>.
/// </summary>
public sealed class Font : ConfigAsset
{
    /// <summary>How a font's size is given.</summary>
    public enum Type
    {
        Explicit,
        PixelsPerMeter,
    }

    [Editable] public TextFile? BmFont { get; set; }

    [Editable] public Sprite? MainTexture { get; set; }

    [Editable] public Sprite? StrokeTexture { get; set; }

    [Editable] public Sprite? GradientTexture { get; set; }

    [Editable] public MeshMaterial? MainMaterial { get; set; }

    [Editable] public MeshMaterial? StrokeMaterial { get; set; }

    [Editable] public bool DupeCaps { get; set; }

    [Editable] public bool FlipTextureY { get; set; }

    [Editable] public int GradientCount { get; set; } = 1;

    [Editable] public bool ManageMaterial { get; set; }

    [Editable] public Size FontSize { get; set; } = Size.Default();

    [Editable] public bool Loadable { get; set; }

    [Editable] public int CharPadX { get; set; }

    [Editable] public FontData? Data { get; set; }

    /// <summary>The view that a font is drawn one to one in.</summary>
    public sealed class Size
    {
        private const float DefaultPixelsPerMeter = 100f;

        [Editable] private Type m_type = Type.PixelsPerMeter;
        [Editable] private float m_orthoSize = 5f;
        [Editable] private float m_pixelsPerMeter = DefaultPixelsPerMeter;
        [Editable] private float m_height = 640f;

        public float OrthoSize => m_type == Type.PixelsPerMeter ? 0.5f : m_orthoSize;

        public float TargetHeight => m_type == Type.PixelsPerMeter ? m_pixelsPerMeter : m_height;

        public static Size Default() => PixelsPerMeter(DefaultPixelsPerMeter);

        public static Size PixelsPerMeter(float pixelsPerMeter) => new() { m_pixelsPerMeter = pixelsPerMeter };
    }
}
