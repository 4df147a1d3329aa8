namespace Velloran.Engine.Widgets;

/// <summary>How a sprite covers a box.</summary>
public enum PictureMode
{
    /// <summary>Sliced if the sprite has borders, otherwise as large as fits without distortion.</summary>
    Auto,
    Stretched,
    Sliced,
    Tiled,
}

/// <summary>Shows a sprite. Without one it is invisible, but still catches presses.</summary>
public sealed class Picture : Graphic
{
    public Sprite? Sprite;
    public PictureMode Mode;

    /// <summary>Scales a sliced sprite's borders.</summary>
    public float BorderScale = 1f;

    /// <summary>The share that shows, from 0 to 1. A sliced sprite fills from the left.</summary>
    public float Fill = 1f;

    public FillDirection FillDirection;

    private protected override Rect NaturalArea => Sprite?.Area ?? default;

    public override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite || Fill <= 0f)
        {
            return;
        }

        var area = Area;
        switch (Mode)
        {
            case PictureMode.Sliced:
            case PictureMode.Auto when sprite.BorderMin + sprite.BorderMax != Vector2.Zero:
                list.Sliced(sprite, area with { Width = area.Width * MathF.Min(Fill, 1f) }, DrawnMatrix, Color, BorderScale);
                break;
            case PictureMode.Tiled:
                list.Tiled(sprite, area, DrawnMatrix, Color);
                break;
            default:
                list.Filled(sprite, Mode == PictureMode.Stretched ? area : Fit(sprite.Size, area), DrawnMatrix, Color, Fill, FillDirection);
                break;
        }
    }

    private static Rect Fit(Vector2 size, Rect area) =>
        Rect.FromCenter(area.Center, size * MathF.Min(area.Width / size.X, area.Height / size.Y));
}
