namespace Velloran.Engine.Drawing;

/// <summary>Triangles that code builds. The arrays are the builder's, which may change them in place.</summary>
public sealed class Mesh
{
    public Vector3[] Positions { get; set; } = [];

    public Vector2[] Uv { get; set; } = [];

    /// <summary>Where each vertex reads the material's gradients, if it has any.</summary>
    public Vector2[] Uv2 { get; set; } = [];

    /// <summary>Without them every vertex is white.</summary>
    public ByteColor[] Colors { get; set; } = [];

    /// <summary>Lists of vertex indices, three for each triangle, in either winding.</summary>
    public int[][] SubMeshes { get; set; } = [];

    /// <summary>In its own space.</summary>
    public Bounds Bounds { get; set; }

    /// <summary>Covers every vertex, used or not.</summary>
    public void RecalculateBounds() =>
        Bounds = Positions.Length == 0 ? default : Bounds.FromMinMax(Positions.Aggregate(Vector3.Min), Positions.Aggregate(Vector3.Max));
}
