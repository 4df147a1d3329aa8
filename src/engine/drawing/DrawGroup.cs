namespace Velloran.Engine.Drawing;

/// <summary>
/// Makes the drawables below it sort as one, so that the parts of two cut-out figures never interleave. Its colour and its
/// material's effects apply to all of them. Where groups nest, the outermost one counts.
/// </summary>
public sealed class DrawGroup : Drawable
{
    public Color Color = Color.White;

    public override void Draw(DrawList list)
    {
    }
}
