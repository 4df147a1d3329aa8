namespace Velloran.Engine.Drawing;

/// <summary>How one pass over a drawable's quads colours and places them.</summary>
internal readonly record struct Ink(Rect Clip, Color Tint, bool Additive)
{
    public Vector3? Silhouette { get; private init; }

    public Vector2 Offset { get; init; }

    public Ink AsSilhouette(Color color, float opacity) => this with
    {
        Silhouette = new Vector3(color.R, color.G, color.B),
        Tint = Tint.WithAlpha(Tint.A * color.A * Maths.Clamp01(opacity)),
    };

    // A premultiplied colour without alpha adds its light, so additive quads need no batch of their own.
    public DrawVertex Vertex(in Corner corner)
    {
        var color = corner.Color * Tint;
        var straight = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        var bytes = (straight with { W = Additive ? 0 : 1 }) * straight.W * byte.MaxValue + new Vector4(0.5f);
        var packed = (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
        return new DrawVertex(corner.Position + Offset, packed, corner.Uv);
    }
}
