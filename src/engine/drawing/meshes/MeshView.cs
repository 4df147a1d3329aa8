/*
 * Turns a mesh into flat triangles on the draw list at each draw. Draw pairs sub-meshes with
 * materials by index, and DrawTriangles has the material shade each vertex into a corner.
 */
namespace Velloran.Engine.Drawing;

/// <summary>Draws a mesh: each sub-mesh with the material of the same index, and one without a material not at all.</summary>
public sealed class MeshView : Drawable
{
    private const int SpreadCopies = 8;

    public MeshMaterial?[] Materials = [];

    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => Mesh?.Bounds.Transformed(Transform.WorldMatrix) ?? base.Bounds;

    public override void Draw(DrawList list)
    {
        for (var i = 0; Mesh is not null && i < Math.Min(Mesh.SubMeshes.Length, Materials.Length); i++)
        {
            for (var copy = 0; Materials[i] is { } material && copy < (material.Spread > 0f ? SpreadCopies : 1); copy++)
            {
                // Applied before DrawnMatrix, so the shift is in the mesh's units: copy 2 of 8
                // moves by Spread at 90 degrees. Without spread it is zero.
                var shift = Matrix3x2.CreateTranslation(Maths.Direction(360f * copy / SpreadCopies) * material.Spread);
                DrawTriangles(list, Mesh, Mesh.SubMeshes[i], material, shift * DrawnMatrix);
            }
        }
    }

    private static void DrawTriangles(DrawList list, Mesh mesh, int[] indices, MeshMaterial material, in Matrix3x2 matrix)
    {
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            if (indices[i] != indices[i + 1])
            {
                // A triangle is drawn from one page, so the first vertex's page serves all three
                // corners.
                var (page, first) = material.Shade(mesh, indices[i]);
                list.Triangle(
                    page, first, material.Shade(mesh, indices[i + 1]).Corner, material.Shade(mesh, indices[i + 2]).Corner, matrix);
            }
        }
    }
}
