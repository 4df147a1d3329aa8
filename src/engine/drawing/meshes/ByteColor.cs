/*
 * Holds mesh vertex colours in four bytes. Implicit conversions to and from the float Color let
 * shading code pass either, at byte precision.
 */
namespace Velloran.Engine.Drawing;

/// <summary>A colour of four bytes.</summary>
public readonly record struct ByteColor(byte R, byte G, byte B, byte A)
{
    public static ByteColor White => new(255, 255, 255, 255);

    public static implicit operator ByteColor(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    public static implicit operator Color(ByteColor color) => Color.FromBytes(color.R, color.G, color.B, color.A);
}
