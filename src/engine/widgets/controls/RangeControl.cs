namespace Velloran.Engine.Widgets;

/// <summary>A value between two limits, shown along a box from its left or bottom. If it is interactable, the pointer sets it.</summary>
public abstract class RangeControl : Behaviour, IPressHandler, IDragHandler
{
    public float Min;
    public float Max = 1f;
    public bool Vertical;
    public bool Interactable;

    /// <summary>Raised by every change, also one made in code.</summary>
    public event Action<float>? Changed;

    [Editable]
    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? Min : Maths.Clamp(value, Min, Max);
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share => Maths.InverseLerp(Min, Max, Value);

    void IPressHandler.OnPressed(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDragBegan(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDragged(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDragEnded(PointerEvent pointer) => Follow(pointer);

    private protected Vector2 AtShare(Vector2 anchor) => Vertical ? anchor with { Y = Share } : anchor with { X = Share };

    private void Follow(PointerEvent pointer)
    {
        if (Interactable)
        {
            var track = Require<WidgetBox>().Rect;
            var share = (Transform.ToLocalPoint(Display.ToWidgetSpace(pointer.Position).ToVector3()).XY - track.Min) / track.Size;
            Value = Maths.Lerp(Min, Max, Vertical ? share.Y : share.X);
        }
    }
}
