/*
 * Holds a colour as four floats and converts it to and from bytes and hexadecimal text. Content
 * goes through Read and TryParse, which pack the digits into one integer and split it into
 * channels. Arithmetic does not clamp channels; ToByte does so on the way out.
 */
using System.Globalization;

namespace Velloran.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1. Content writes it as "#rrggbb" or "#rrggbbaa".</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f) : IContentValue<Color>
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    /// <summary>
    /// The default value skips the constructor's alpha of 1, so all four channels are 0.
    /// </summary>
    public static Color Clear => default;

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1f, 0f, 0f);

    public static Color Green => new(0f, 1f, 0f);

    /// <summary>
    /// Tints channel by channel: white leaves the other colour unchanged, and alphas multiply too.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Rounds one channel to a byte.</summary>
    public static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255f + 0.5f);

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // The length check comes first, so short forms such as "#f80" fail, and the digits always
        // fit in 32 bits.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            color = default;
            return false;
        }

        // Six digits get an opaque alpha appended: "#ff8800" becomes 0xFF8800FF, laid out like the
        // eight-digit form.
        bits = digits.Length == 6 ? (bits << 8) | 0xFF : bits;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public static Color Read(ContentNode node) =>
        TryParse(node.AsText(), out var color) ? color : throw node.Error("expected a colour in quotes, such as \"#ff8800\"");

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Six hexadecimal digits, without alpha.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";
}
