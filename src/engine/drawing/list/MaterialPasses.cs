namespace Velloran.Engine.Drawing;

/// <summary>Draws quads with a material's effects. All are made of quads whose colours may be washed over, so no shader is needed.</summary>
internal static class MaterialPasses
{
    private const int OutlineCopies = 8;
    private const float PixelsPerOutlineStep = 3;

    /// <summary>Dissolving cuts a quad into cells of about this many pixels, and fades each corner by a noise value.</summary>
    private const float DissolveCell = 6;

    private const int MaxDissolveCells = 24;
    private const float NoisePerPixel = 0.00055f;

    /// <summary>How much of the noise's range the fading edge takes, and the glow beside it.</summary>
    private const float EdgeWidth = 0.08f, GlowWidth = 0.28f;

    /// <summary>Each effect comes from <paramref name="own"/> if that uses it, otherwise from <paramref name="group"/>.</summary>
    public static void Draw(ReadOnlySpan<Quad> quads, in Ink ink, Material own, Material group, QuadBuffer output)
    {
        if ((own.Dissolve > 0 ? own : group) is { Dissolve: > 0 } dissolving)
        {
            Dissolve(quads, ink, dissolving, output);
            return;
        }

        if (!ink.Additive && (own.Outline > 0 ? own : group) is { Outline: > 0 } outlined)
        {
            var outline = ink.AsSilhouette(outlined.OutlineColor, outlined.Outline);
            for (var i = 0; i < OutlineCopies; i++)
            {
                var offset = Maths.Direction(i * 360f / OutlineCopies) * (outlined.OutlineSize * PixelsPerOutlineStep);
                Pass(quads, outline with { Offset = offset }, output);
            }
        }

        var flashing = ink.Additive ? null : own.Flash > 0 ? own : group;
        Pass(quads, flashing is { Flash: > 0 } ? ink.Washed(flashing.FlashColor, flashing.Flash) : ink, output);
    }

    private static void Pass(ReadOnlySpan<Quad> quads, in Ink ink, QuadBuffer output)
    {
        foreach (ref readonly var quad in quads)
        {
            output.Add(quad, ink);
        }
    }

    private static void Dissolve(ReadOnlySpan<Quad> quads, in Ink ink, Material material, QuadBuffer output)
    {
        if (material.Dissolve >= 1)
        {
            return;
        }

        foreach (ref readonly var quad in quads)
        {
            DissolveCells(quad, ink, material, glow: false, output);
            if (!ink.Additive)
            {
                DissolveCells(quad, ink.AsSilhouette(material.LightColor, 1), material, glow: true, output);
            }
        }
    }

    private static void DissolveCells(Quad quad, in Ink ink, Material material, bool glow, QuadBuffer output)
    {
        var size = new Vector2(Vector2.Distance(quad.A.Position, quad.B.Position), Vector2.Distance(quad.A.Position, quad.D.Position));
        var columns = Math.Clamp((int)(size.X / DissolveCell), 1, MaxDissolveCells);
        var rows = Math.Clamp((int)(size.Y / DissolveCell), 1, MaxDissolveCells);
        var threshold = Maths.Lerp(-EdgeWidth - GlowWidth, 1, material.Dissolve);
        for (var y = 0; y < rows; y++)
        {
            var (lower, upper) = (Faded(0, y), Faded(0, y + 1));
            for (var x = 1; x <= columns; x++)
            {
                var cell = new Quad(quad.Page, lower, Faded(x, y), Faded(x, y + 1), upper);
                (lower, upper) = (cell.B, cell.C);
                if (cell.A.Color.A + cell.B.Color.A + cell.C.Color.A + cell.D.Color.A > 0)
                {
                    output.Add(cell, ink);
                }
            }
        }

        Corner Faded(int x, int y)
        {
            var share = new Vector2((float)x / columns, (float)y / rows);
            var corner = quad.At(share.X, share.Y);

            // The pattern is fixed to the sprite, and its place on the page makes it differ from part to part.
            var left = Noise.At(share * size * (material.NoiseScale * NoisePerPixel) + quad.A.Uv * quad.Page.Width) - threshold;
            var opacity = Maths.Clamp01(left / EdgeWidth) * (glow ? Maths.Clamp01(1 - (left - EdgeWidth) / GlowWidth) : 1);
            return corner with { Color = corner.Color.WithAlpha(corner.Color.A * opacity) };
        }
    }
}
