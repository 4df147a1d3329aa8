namespace Velloran.Engine.Widgets;

/// <summary>
/// The rectangle of a widget, hung in its parent's box (or the screen) by anchors.
/// Its pivot is the object's position, so moving the transform simply changes <see cref="Offset"/>.
/// </summary>
public sealed class WidgetBox : Behaviour
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorPoint;

    /// <summary>Sets both anchors at once.</summary>
    [Editable]
    public Anchor Anchor
    {
        get;
        set => (field, AnchorMin, AnchorMax) = (value, value.Shares().Min, value.Shares().Max);
    } = Anchor.Center;

    [Editable]
    public Vector2 AnchorMin { get; set; } = Middle;

    [Editable]
    public Vector2 AnchorMax { get; set; } = Middle;

    [Editable]
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    [Editable]
    public Vector2 Offset
    {
        get => Transform.LocalPosition.XY - _anchorPoint;
        set => Transform.LocalPosition = (_anchorPoint + value).ToVector3(Transform.LocalPosition.Z);
    }

    /// <summary>Added to the span between the anchors; where they meet, it is the size.</summary>
    [Editable]
    public Vector2 SizeOffset { get; set; }

    public Vector2 Size
    {
        get => Vector2.Max(AnchorSpan + SizeOffset, Vector2.Zero);
        set => SizeOffset = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect => Size is var size ? new Rect(-Pivot * size, size) : default;

    /// <summary>The middle of the box, in screen pixels.</summary>
    public Vector2 ScreenCenter => Display.ToScreenSpace(Transform.ToWorldPoint(Rect.Center.ToVector3()).XY);

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentRect.Size;

    private Rect ParentRect => Transform.Parent?.SceneObject.GetInParents<WidgetBox>()?.Rect ?? Rect.FromCenter(Vector2.Zero, Display.Size);

    public bool Contains(Vector2 screenPoint) => Covers(Transform, Rect, screenPoint);

    /// <summary>Places this box and everything active below it now. That also happens by itself before each frame is drawn.</summary>
    public void RebuildLayout() => LayOut(Transform);

    internal static bool Covers(Transform transform, Rect area, Vector2 screenPoint) =>
        transform.WorldScale is { X: not 0f, Y: not 0f }
            && area.Contains(transform.ToLocalPoint(Display.ToWidgetSpace(screenPoint).ToVector3()).XY);

    internal static void LayOut(Transform root)
    {
        if (root.SceneObject.TryGet<WidgetBox>(out var box))
        {
            box.FollowAnchors();
            if (box.Get<LayoutGroup>() is { Enabled: true } group)
            {
                group.Arrange(box);
            }
        }

        foreach (var child in root.ChildSpan)
        {
            if (child.SceneObject.IsActiveSelf)
            {
                LayOut(child);
            }
        }
    }

    /// <summary>Moves the box so that its lower left corner is at a point of its parent's space.</summary>
    internal void PlaceCorner(Vector2 corner)
    {
        FollowAnchors();
        Transform.LocalPosition = (corner + Pivot * Size).ToVector3(Transform.LocalPosition.Z);
    }

    protected override void OnCreate() => FollowAnchors();

    private void FollowAnchors()
    {
        var parent = ParentRect;
        var anchorPoint = parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        Transform.LocalPosition += (anchorPoint - _anchorPoint).ToVector3();
        _anchorPoint = anchorPoint;
    }
}
