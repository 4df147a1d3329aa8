namespace Velloran.Engine.Drawing;

/// <summary>The cut of a <see cref="DynamicFont"/>. The typeface has no italic, so those are set upright.</summary>
public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldItalic,
}

/// <summary>A character at some size: whole pixels from the pen with y up, and two corners on the font's page.</summary>
public readonly record struct GlyphInfo(Int2 Min, Int2 Max, int Advance, Vector2 UvBottomLeft, Vector2 UvTopRight);

/// <summary>The game's typeface at any pixel size, for text that builds its own mesh.</summary>
public sealed class DynamicFont
{
    public const string BuiltInName = "BuiltinFont.ttf";

    private readonly HashSet<FontWeight> _weightsInUse = [];

    /// <summary>The glyphs in use have changed. It is raised inside the request that changed them.</summary>
    public event Action<DynamicFont>? Rebuilt;

    public static DynamicFont BuiltIn => RunState<DynamicFont>.Current;

    public string Name => BuiltInName;

    public MeshMaterial Material { get; } = new() { Page = Font.Of(FontWeight.SemiBold)['?'].Fill.Page };

    public bool HasGlyph(char character) => Font.Of(FontWeight.SemiBold).Has(character);

    /// <summary>Null for a character that the typeface lacks.</summary>
    public GlyphInfo? Request(char character, int size, FontStyle style)
    {
        var weight = style is FontStyle.Bold or FontStyle.BoldItalic ? FontWeight.ExtraBold : FontWeight.SemiBold;
        if (_weightsInUse.Add(weight))
        {
            Rebuilt?.Invoke(this);
        }

        var font = Font.Of(weight);
        return font.Has(character) && font[character].Fill is var shape
            ? new GlyphInfo(
                Pixels(shape.Min), Pixels(shape.Max), Maths.RoundToInt(shape.Advance * size),
                shape.UvAt(Vector2.Zero), shape.UvAt(Vector2.One))
            : null;

        Int2 Pixels(Vector2 ems) => new(Maths.RoundToInt(ems.X * size), Maths.RoundToInt(ems.Y * size));
    }
}
