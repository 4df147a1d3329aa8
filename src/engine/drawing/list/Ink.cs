using System.Runtime.CompilerServices;

namespace Velloran.Engine.Drawing;

/// <summary>How one pass over a drawable's quads colours and places them.</summary>
internal readonly record struct Ink(Rect Clip, Color Tint, bool Additive)
{
    /// <summary>The colour that <see cref="Wash"/> mixes in, or null if it mixes in none.</summary>
    public Vector3? WashColor { get; private init; }

    /// <summary>How much of the texture's colour <see cref="WashColor"/> replaces, keeping the texture's shape and alpha.</summary>
    public float Wash { get; private init; }

    public Vector2 Offset { get; init; }

    /// <summary>Only the texture's shape, in one colour, made more transparent by the colour's alpha and the opacity.</summary>
    public Ink AsSilhouette(Color color, float opacity) => this with
    {
        WashColor = new Vector3(color.R, color.G, color.B),
        Wash = 1,
        Tint = Tint.WithAlpha(Tint.A * color.A * Maths.Clamp01(opacity)),
    };

    /// <summary>
    /// Mixes a colour into the texture's by a share (0 to 1) and the colour's alpha. Over an opaque pixel this is what a
    /// silhouette of that opacity over the quad gives, without a second quad.
    /// </summary>
    public Ink Washed(Color color, float share) => Maths.Clamp01(color.A * share) is > 0 and var wash
        ? this with { WashColor = new Vector3(color.R, color.G, color.B), Wash = wash }
        : this;

    public DrawVertex Vertex(in Corner corner) => Vertex(corner, Packed(corner.Color));

    /// <summary>A corner with a colour that <see cref="Packed"/> made, which corners of one colour can share.</summary>
    public DrawVertex Vertex(in Corner corner, uint packed) => new(corner.Position + Offset, Wash, packed, corner.Uv);

    // A premultiplied colour without alpha adds its light, so additive quads need no batch of their own. The channels are
    // multiplied side by side, which rounds as multiplying them one by one does.
    public uint Packed(Color straightColor)
    {
        var color = Unsafe.BitCast<Color, Vector4>(straightColor) * Unsafe.BitCast<Color, Vector4>(Tint);
        var straight = Vector4.Clamp(color, Vector4.Zero, Vector4.One);
        var bytes = (straight with { W = Additive ? 0 : 1 }) * straight.W * byte.MaxValue + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
