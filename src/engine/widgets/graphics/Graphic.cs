namespace Velloran.Engine.Widgets;

/// <summary>A widget that is seen and, transparent or not, catches presses on its area.</summary>
public abstract class Graphic : Drawable
{
    public Color Color = Color.White;
    public bool TakesPresses = true;

    /// <summary>Its box in its own space; without a box, its natural size.</summary>
    public Rect Area => Get<WidgetBox>()?.Rect ?? NaturalArea;

    public override Bounds Bounds => BoundsOf(Area, Flat(Transform.WorldMatrix));

    private protected abstract Rect NaturalArea { get; }
}
