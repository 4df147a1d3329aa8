namespace Velloran.Engine.Drawing;

/// <summary>Draws a backdrop that slides with the camera, so that it seems far away. The object itself never moves.</summary>
public sealed class ParallaxLayer : Drawable
{
    public Sprite Sprite = null!;
    public Color Color = Color.White;

    /// <summary>0 stands in the world; 1 is fixed to the camera.</summary>
    public float Distance = 0.5f;

    /// <summary>Whether the sprite is stacked to fill the view at any height.</summary>
    public bool Repeats;

    /// <summary>Units a second that a repeating layer rises by itself, as mist does.</summary>
    public float Drift;

    public override void Draw(DrawList list)
    {
        var (matrix, view) = (DrawnMatrix, list.VisibleArea);
        matrix.Translation += (view.Center - matrix.Translation) * Distance;
        var height = Sprite.Size.Y * matrix.M22;
        if (!Repeats || height <= 0)
        {
            list.Sprite(Sprite, matrix, Color);
            return;
        }

        var toBottom = Sprite.Min.Y * matrix.M22;
        var first = view.Min.Y - Maths.Repeat(view.Min.Y - (matrix.M32 + toBottom + Drift * Time.Now), height);
        for (var bottom = first; bottom < view.Max.Y; bottom += height)
        {
            matrix.M32 = bottom - toBottom;
            list.Sprite(Sprite, matrix, Color);
        }
    }
}
