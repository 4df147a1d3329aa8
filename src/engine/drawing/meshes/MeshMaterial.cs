namespace Velloran.Engine.Drawing;

/// <summary>How one sub-mesh is shaded. There are no shader programs, so each effect is worked out per vertex.</summary>
public sealed class MeshMaterial : ConfigAsset
{
    /// <summary>Without it, and without a <see cref="Page"/>, the triangles are a plain colour.</summary>
    public Sprite? Texture;

    public Color Color = Color.White;

    /// <summary>The vertex colours have their alpha multiplied in.</summary>
    public bool Premultiplied;

    /// <summary>A texture each for blue, green, red and alpha. With them a vertex colour picks one instead of tinting.</summary>
    public Sprite[] Channels = [];

    /// <summary>Columns side by side, which the second texture coordinate picks from and runs down.</summary>
    public Gradient[] Gradients = [];

    /// <summary>Thickens the picture by this many of the mesh's units on all sides, as an outline needs.</summary>
    public float Spread;

    /// <summary>A whole atlas page as the texture.</summary>
    public AtlasPage? Page { get; set; }

    internal (AtlasPage Page, Corner Corner) Shade(Mesh mesh, int vertex)
    {
        var bytes = vertex < mesh.Colors.Length ? mesh.Colors[vertex] : ByteColor.White;
        var (texture, color) = Channels.Length > 0 ? (Channels[ChannelOf(bytes)], Color.White) : (Texture, Straight(bytes));
        if (Gradients.Length > 0 && vertex < mesh.Uv2.Length)
        {
            var at = mesh.Uv2[vertex];
            color *= Gradients[Math.Clamp((int)(at.X * Gradients.Length), 0, Gradients.Length - 1)].Evaluate(1f - at.Y);
        }

        texture ??= Page is null ? SpriteAtlas.Require("fx/pixel") : null;
        var uv = texture?.UvAt(mesh.Uv[vertex]) ?? mesh.Uv[vertex];
        return (texture?.Page ?? Page!, new Corner(mesh.Positions[vertex].XY, uv, color * Color));
    }

    private static int ChannelOf(ByteColor selector) => selector.B > 0 ? 0 : selector.G > 0 ? 1 : selector.R > 0 ? 2 : 3;

    private Color Straight(Color color) =>
        Premultiplied && color.A > 0f ? new Color(color.R / color.A, color.G / color.A, color.B / color.A, color.A) : color;
}
