namespace Velloran.LegacyUi;

// The commands that follow a caret: "C" and "G" take one or two colours RRGGBBAA, "c" and "g" the same as RGBA,
// and a digit picks a gradient column. Each lasts for the rest of the text.
public static partial class SpriteTextGeomGen
{
    private const int NotHex = -1;

    private static readonly ByteColor errorColor = new(255, 0, 255, 255);

    private static ByteColor meshTopColor = ByteColor.White;
    private static ByteColor meshBottomColor = ByteColor.White;
    private static float meshGradientTexU;
    private static int curGradientCount = 1;

    /// <summary>Returns how many characters after the caret the command takes.</summary>
    public static int HandleStyleCommand(ReadOnlySpan<char> cmd)
    {
        switch (cmd)
        {
            case [>= '0' and <= '9' and var digit, ..]:
                SetGradientTexUFromStyleCommand(digit - '0');
                return 1;
            case [('C' or 'G' or 'c' or 'g') and var symbol, .. var args]:
                return 1 + SetColorsFromStyleCommand(args, twoColors: symbol is 'G' or 'g', fullHex: char.IsUpper(symbol));
            default:
                return 0;
        }
    }

    /// <summary>A malformed command shows in the error colour, and takes its full length all the same.</summary>
    public static int SetColorsFromStyleCommand(ReadOnlySpan<char> args, bool twoColors, bool fullHex)
    {
        var digits = fullHex ? 8 : 4;
        var length = twoColors ? 2 * digits : digits;
        if (args.Length < length
            || GetStyleHexColor(args, fullHex, ref meshTopColor) != 0
            || GetStyleHexColor(args[(length - digits)..], fullHex, ref meshBottomColor) != 0)
        {
            meshTopColor = meshBottomColor = errorColor;
        }

        return length;
    }

    public static void SetGradientTexUFromStyleCommand(int arg) => meshGradientTexU = (float)arg / Math.Max(curGradientCount, 1);

    /// <summary>Returns 0, or 1 with the colour untouched when the digits are too few or not hexadecimal.</summary>
    public static int GetStyleHexColor(ReadOnlySpan<char> str, bool fullHex, ref ByteColor color)
    {
        Span<int> channels = stackalloc int[4];
        for (var i = 0; i < channels.Length; i++)
        {
            channels[i] = str.Length < (fullHex ? 8 : 4) ? NotHex
                : fullHex ? GetFullHexColorComponent(str[2 * i], str[2 * i + 1])
                : GetCompactHexColorComponent(str[i]);
        }

        if (channels.Contains(NotHex))
        {
            return 1;
        }

        color = new ByteColor((byte)channels[0], (byte)channels[1], (byte)channels[2], (byte)channels[3]);
        return 0;
    }

    public static int GetFullHexColorComponent(char c1, char c2) =>
        char.IsAsciiHexDigit(c1) && char.IsAsciiHexDigit(c2) ? 16 * HexValue(c1) + HexValue(c2) : NotHex;

    public static int GetCompactHexColorComponent(char c) => GetFullHexColorComponent(c, c);

    private static int HexValue(char digit) => char.IsAsciiDigit(digit) ? digit - '0' : char.ToLowerInvariant(digit) - 'a' + 10;

    private static void ResetStyle(int gradientColumn, int gradientCount)
    {
        meshTopColor = meshBottomColor = ByteColor.White;
        curGradientCount = gradientCount;
        SetGradientTexUFromStyleCommand(gradientColumn);
    }
}
