using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Velloran.Engine.Drawing;

/// <summary>The finished picture: vertices in drawing order, cut into as few batches as that order allows.</summary>
public sealed class QuadBuffer
{
    private readonly List<DrawBatch> _batches = [];
    private DrawVertex[] _vertices = new DrawVertex[4096];

    public int QuadCount { get; private set; }

    /// <summary>Valid up to four times <see cref="QuadCount"/>. The array is replaced when it grows.</summary>
    public DrawVertex[] Vertices => _vertices;

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal void Clear()
    {
        _batches.Clear();
        QuadCount = 0;
    }

    internal void Add(in Quad quad, in Ink ink)
    {
        var batches = CollectionsMarshal.AsSpan(_batches);
        if (batches.IsEmpty || !Takes(batches[^1].State, quad.Page, ink))
        {
            _batches.Add(new DrawBatch(new DrawState(quad.Page, ink.Clip, ink.WashColor), QuadCount, 0));
            batches = CollectionsMarshal.AsSpan(_batches);
        }

        var first = 4 * QuadCount++;
        if (first == _vertices.Length)
        {
            Array.Resize(ref _vertices, 2 * first);
        }

        batches[^1].QuadCount++;
        var corners = _vertices.AsSpan(first, 4);
        if (IsOneColour(quad))
        {
            var packed = ink.Packed(quad.A.Color);
            corners[0] = ink.Vertex(quad.A, packed);
            corners[1] = ink.Vertex(quad.B, packed);
            corners[2] = ink.Vertex(quad.C, packed);
            corners[3] = ink.Vertex(quad.D, packed);
        }
        else
        {
            corners[0] = ink.Vertex(quad.A);
            corners[1] = ink.Vertex(quad.B);
            corners[2] = ink.Vertex(quad.C);
            corners[3] = ink.Vertex(quad.D);
        }
    }

    // Most quads are a sprite in one colour, whose four corners need the colour worked out once. Compared bit for bit, so that
    // the shared colour is exactly each corner's own.
    private static bool IsOneColour(in Quad quad)
    {
        var a = Unsafe.BitCast<Color, Vector128<float>>(quad.A.Color).AsUInt32();
        return a == Unsafe.BitCast<Color, Vector128<float>>(quad.B.Color).AsUInt32()
            && a == Unsafe.BitCast<Color, Vector128<float>>(quad.C.Color).AsUInt32()
            && a == Unsafe.BitCast<Color, Vector128<float>>(quad.D.Color).AsUInt32();
    }

    // A plain quad would fit a washed batch, since its vertices have no share of the colour, but every pixel of a washed batch pays
    // for the mixing: a flashing sprite would make the plain ones around it dearer than the draw call that keeps them apart.
    private static bool Takes(in DrawState batch, AtlasPage page, in Ink ink) =>
        batch.Page == page && batch.Clip == ink.Clip && batch.Wash == ink.WashColor;
}
