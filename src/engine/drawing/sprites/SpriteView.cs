namespace Velloran.Engine.Drawing;

/// <summary>How a sprite covers a given size.</summary>
public enum SpriteMode
{
    /// <summary>At its own size.</summary>
    Plain,

    /// <summary>Stretched, except for its borders.</summary>
    Sliced,

    Tiled,
}

/// <summary>Draws a sprite with its pivot at the object's position.</summary>
public sealed class SpriteView : Drawable
{
    public Sprite? Sprite;
    public Color Color = Color.White;
    public bool FlipX;
    public SpriteMode Mode;

    /// <summary>The area that a sliced or tiled sprite covers; the pivot keeps its relative place.</summary>
    public Vector2 Size = Vector2.One;

    public override Bounds Bounds => Sprite is null ? base.Bounds : BoundsOf(Area(Sprite), Flipped(Flat(Transform.WorldMatrix)));

    public override void Draw(DrawList list)
    {
        if (Sprite is null)
        {
            return;
        }

        var matrix = Flipped(DrawnMatrix);
        switch (Mode)
        {
            case SpriteMode.Sliced:
                list.Sliced(Sprite, Area(Sprite), matrix, Color);
                break;
            case SpriteMode.Tiled:
                list.Tiled(Sprite, Area(Sprite), matrix, Color);
                break;
            default:
                list.Sprite(Sprite, matrix, Color);
                break;
        }
    }

    private Rect Area(Sprite sprite)
    {
        var scale = Mode == SpriteMode.Plain ? Vector2.One : Size / sprite.Size;
        return Rect.FromMinMax(sprite.Min * scale, sprite.Max * scale);
    }

    private Matrix3x2 Flipped(in Matrix3x2 matrix) => FlipX ? Matrix3x2.CreateScale(-1, 1) * matrix : matrix;
}
