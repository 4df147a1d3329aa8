namespace Velloran.Engine.Drawing;

/// <summary>Draws a backdrop that slides with the camera, so that it seems far away. The object itself never moves.</summary>
public sealed class ParallaxLayer : Drawable
{
    public Sprite Sprite = null!;
    public Color Color = Color.White;

    /// <summary>0 stands in the world; 1 is fixed to the camera.</summary>
    public float Distance = 0.5f;

    public override void Draw(DrawList list)
    {
        var matrix = DrawnMatrix;
        matrix.Translation += (list.VisibleArea.Center - matrix.Translation) * Distance;
        list.Sprite(Sprite, matrix, Color);
    }
}
