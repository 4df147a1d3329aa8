namespace Velloran.Engine.Drawing;

/// <summary>The two weights of the game's typeface.</summary>
public enum FontWeight
{
    ExtraBold,
    SemiBold,
}

/// <summary>A character's two white shapes, measured in ems from the pen on the baseline.</summary>
public sealed record Glyph(Sprite Fill, Sprite Outline)
{
    public float Advance => Fill.Advance;
}

/// <summary>One weight of the typeface. Its glyphs are baked sprites, so text is measured and drawn like any other art.</summary>
public sealed class Font
{
    /// <summary>The height of capital letters, in ems.</summary>
    public const float CapHeight = 0.714f;

    private static readonly Font[] ByWeight = [new(FontWeight.ExtraBold), new(FontWeight.SemiBold)];

    private readonly Dictionary<char, Glyph> _glyphs = [];

    private Font(FontWeight weight)
    {
        var prefix = $"font/{weight}/";
        foreach (var name in SpriteAtlas.Names)
        {
            if (name.StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(name.AsSpan(prefix.Length), out var code))
            {
                _glyphs[(char)code] = new Glyph(SpriteAtlas.Require(name), SpriteAtlas.Require($"{name}/outline"));
            }
        }
    }

    /// <summary>A character that was not baked shows as a question mark.</summary>
    public Glyph this[char character] => _glyphs.GetValueOrDefault(character) ?? _glyphs['?'];

    public static Font Of(FontWeight weight) => ByWeight[(int)weight];

    public bool Has(char character) => _glyphs.ContainsKey(character);
}
