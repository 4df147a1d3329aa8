namespace Velloran.Engine.Drawing;

/// <summary>A corner of a quad before it is drawn: a position, a place on the atlas page, and a straight colour.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv, Color Color)
{
    public static Corner Lerp(in Corner from, in Corner to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t), Color.Lerp(from.Color, to.Color, t));
}

/// <summary>Four corners in order around their edge, drawn as the triangles ABC and ACD. A triangle repeats its last corner.</summary>
internal readonly record struct Quad(AtlasPage Page, Corner A, Corner B, Corner C, Corner D)
{
    /// <summary>The point that lies <paramref name="u"/> of the way from A to B, and <paramref name="v"/> from A to D.</summary>
    public Corner At(float u, float v) => Corner.Lerp(Corner.Lerp(A, B, u), Corner.Lerp(D, C, u), v);
}
