/*
 * Packs a colour into four bytes and converts implicitly both ways, so a Color that passes through
 * it keeps only byte precision.
 */
namespace Velloran.Engine.Drawing;

/// <summary>A colour of four bytes.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public static Color32 White => new(255, 255, 255, 255);

    public static implicit operator Color32(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    public static implicit operator Color(Color32 color) => Color.FromBytes(color.R, color.G, color.B, color.A);
}
