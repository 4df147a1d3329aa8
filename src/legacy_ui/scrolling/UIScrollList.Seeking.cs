/*
 * Moves a scroll list's content so that a chosen item or position comes into view, at once or over
 * several ticks. SetScrollItemToTag finds the destination through TargetOf and BorderPassedBy,
 * then writes it or hands it to Seek. Seek stores the target, and Tick eases the content there in
 * place of the base area's tick, allowing swipes again on arrival. Destinations are world
 * coordinates of the container along the scrolled axis.
 */
namespace Velloran.LegacyUi;

// Bringing an item or a position into view from code. Swiping is off while the content is on its way.
public partial class UIScrollList
{
    /// <summary>A shorter move is made at once.</summary>
    public const float MinDeltaForSmoothScrolling = 0.01f;

    /// <summary>Where the anchor <see cref="ItemAnchor.None"/> brings an item.</summary>
    [Editable] private Transform? m_itemTag;

    [Editable] private float m_smoothScrollToPositionTime = 0.1f;

    private bool m_isSmoothScrollToPositionEnabled;
    private float m_targetDestValue;

    public enum ItemAnchor
    {
        None,
        Left,
        Right,
        Top,
        Bottom,
    }

    private float ContentCoordinate
    {
        get => GetCurrentPosition()[Axis];
        set => ContentContainer.Transform.Position = With(GetCurrentPosition(), Axis, value);
    }

    public Vector3 GetCurrentPosition() => ContentContainer.Transform.Position;

    /// <summary>With the borders checked, no empty space is left before the first item or after the last.</summary>
    public void SetScrollItemToTag(int contentChildIndex, bool isSmoothScrollEnabled, bool isBordersCheckEnabled, ItemAnchor anchor)
    {
        if (contentChildIndex < 0 || contentChildIndex >= ContentContainer.Transform.Children.Count)
        {
            Assert.Throw("Child index is out of bounds.");
            return;
        }

        var item = ((UIScrollListItem)Items[contentChildIndex]).Bounds;
        var visible = GetVisibleAreaBounds();
        // With Top, a visible top at 10 and a half height of 2, the item's centre belongs at 8, so
        // a centre at 5 moves by 3.
        var move = TargetOf(anchor, item.Extents, visible)[Axis] - item.Center[Axis];
        var destination = (isBordersCheckEnabled ? BorderPassedBy(move, visible) : null) ?? ContentCoordinate + move;
        if (isSmoothScrollEnabled && MathF.Abs(move) >= MinDeltaForSmoothScrolling)
        {
            Seek(destination);
        }
        else
        {
            ContentCoordinate = destination;
        }
    }

    public void ScrollToPosition(Vector3 position, bool isImmediately)
    {
        // Needed for an immediate jump too: it ends the press, and a later Tick then updates
        // Percent and allows swipes again.
        Seek(position[Axis]);
        if (isImmediately)
        {
            ContentContainer.Transform.Position = position;
        }
    }

    public override void Tick()
    {
        if (!m_isSmoothScrollToPositionEnabled)
        {
            base.Tick();
            return;
        }

        var coordinate = ContentCoordinate;
        if (SmoothTowards(ref coordinate, m_targetDestValue, m_smoothScrollToPositionTime))
        {
            (m_isSmoothScrollToPositionEnabled, m_allowSwipeScrolling) = (false, true);
        }

        ContentCoordinate = coordinate;
        // Percent is set directly, so the limits do not apply and EventValueChanged is not raised
        // on the way.
        Percent = ShareOf(ContentContainerOffset[Axis]);
        m_swipeCurrVelocity = 0f;
    }

    private void Seek(float coordinate)
    {
        // Must come before swipes are switched off, because OnRelease does nothing while they are
        // not allowed and the drag would stay in progress.
        OnRelease(m_currControl);
        (m_targetDestValue, m_isSmoothScrollToPositionEnabled, m_allowSwipeScrolling) = (coordinate, true, false);
    }

    private Vector2 TargetOf(ItemAnchor anchor, Vector3 half, Bounds visible) => anchor switch
    {
        ItemAnchor.None => m_itemTag!.Position.XY,
        ItemAnchor.Left => new Vector2(Control.Transform.Position.X + half.X, 0f),
        ItemAnchor.Right => new Vector2(Control.Transform.Position.X + VisibleAreaLength - half.X, 0f),
        ItemAnchor.Top => new Vector2(0f, visible.Max.Y - half.Y),
        ItemAnchor.Bottom => new Vector2(0f, visible.Min.Y + half.Y),
        _ => Vector2.Zero,
    };

    /// <summary>The content's coordinate at the end that a move would pull into view, if any.</summary>
    private float? BorderPassedBy(float move, Bounds visible)
    {
        // A row runs towards greater x and a column towards lower y, so the sign lets one pair of
        // tests serve both. For a column with its visible bottom at 0, a length of 30 and a scale
        // of 1, the far border puts the container at 30.
        var forward = ScrollAxes == Axes.XAxis ? 1f : -1f;
        var (start, end) = forward > 0f ? (visible.Min.X, visible.Max.X) : (visible.Max.Y, visible.Min.Y);
        return forward * (Items[0].Transform.Position[Axis] + move - start) > 0f ? start
            : forward * (Items[^1].Transform.Position[Axis] + move - end) < 0f ? end - forward * ContentLength * Transform.WorldScale[Axis]
            : null;
    }
}
