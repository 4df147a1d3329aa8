/*
 * Turns a touch into a drag of the content, then lets it coast or spring back after the release.
 * OnDown records where touch and content start and sets InProggres; Tick then feeds the touch to
 * OnMove, which starts the swipe once it is long enough and along the axis. After OnRelease, Tick
 * runs Coast until the content rests within its ends. Both work on Destination, which
 * ApplyDestination passes on to Percent, the container and EventValueChanged. SmoothTowards and
 * its stored speed also serve the smooth seeking of UIScrollList.
 */
namespace Velloran.LegacyUi;

// Dragging, and what the content does once it is let go. Positions are offsets as in ContentContainerOffset.
public partial class UIScrollableArea
{
    private const float RubberBand = 0.5f;
    private const float FlingDrag = 2.5f;
    private const float RestingSpeedPerLength = 0.001f;

    [Editable] protected bool m_allowSwipeScrolling = true;

    /// <summary>
    /// The offset gained between two touch samples, not a speed per second; Coast scales it by the
    /// frame time and m_inertia.
    /// </summary>
    protected float m_swipeCurrVelocity;

    [Editable] private bool m_allowToSwipeWhenContentLenthLowThanVisibleArea;
    [Editable] private bool m_allowOverscroll = true;
    /// <summary>
    /// While this is off, Tick does not run Coast, so released content neither springs back nor
    /// flings on.
    /// </summary>
    [Editable] private bool m_returnBackOverscroll = true;
    [Editable] private float m_overscrollSnapBackTime = 0.05f;
    [Editable] private float m_inertia = 100f;

    /// <summary>How far the finger must go along the axis before a swipe starts.</summary>
    [Editable] private float m_firstScrollDeltaSensivity = 0.01f;

    /// <summary>The plane in which touches are measured.</summary>
    [Editable] private Transform? m_tagPlane;

    /// <summary>By how much the movement along the axis must exceed that across it.</summary>
    [Editable] private float _directionTreshold;

    private Vector3 m_swipeScrollingTouchDownStartLocalPos;
    private Vector3 m_swipeScrollingContentStartLocalPos;
    private Vector3 m_swipeScrollingContentDestLocalPos;
    private Vector3 m_swipePrevScrollingContentTouchLocalPos;
    /// <summary>
    /// Set when a drag passes the thresholds and kept after the release, so that Coast can run;
    /// InProggres covers the touch alone.
    /// </summary>
    private bool m_isSwipeScrollingInProgress;
    private float m_snapBackVelocity;
    private bool m_reachEnd;

    public float Inertia { get => m_inertia; set => m_inertia = value; }

    /// <summary>The control whose touch drives the drag.</summary>
    protected Control? m_currControl { get; private set; }

    /// <summary>The item whose press began the touch.</summary>
    protected UIScrollAreaItem? m_currentItem { get; private set; }

    private float RestingSpeed => m_visibleAreaLength * RestingSpeedPerLength;

    /// <summary>Content that is shorter than the area rests at its start.</summary>
    private float FarEnd => MathF.Max(Range, 0f);

    private float Destination
    {
        get => m_swipeScrollingContentDestLocalPos[Axis];
        set => m_swipeScrollingContentDestLocalPos[Axis] = value;
    }

    public virtual void OnScrollItemControlDown(UIScrollAreaItem item)
    {
        m_currentItem = item;
        OnDown(item.Control);
    }

    public virtual void OnScrollItemControlRelease(UIScrollAreaItem item)
    {
        OnRelease(item.Control);
        m_currentItem = null;
    }

    public virtual void OnDown(Control control)
    {
        if (!IsColliderEnabled || !m_allowSwipeScrolling || (Range <= 0f && !m_allowToSwipeWhenContentLenthLowThanVisibleArea))
        {
            return;
        }

        m_currControl = control;
        m_swipeScrollingTouchDownStartLocalPos = m_swipePrevScrollingContentTouchLocalPos =
            ToScrollListPosition(control.Touch.ScreenPosition);
        m_swipeScrollingContentStartLocalPos = m_swipeScrollingContentDestLocalPos = ContentContainerOffset;
        InProggres = true;
        (m_isSwipeScrollingInProgress, m_swipeCurrVelocity) = (false, 0f);
    }

    public virtual void OnRelease(Control? control)
    {
        if (m_allowSwipeScrolling)
        {
            m_currControl = m_currControl == control ? null : m_currControl;
            InProggres = false;
        }
    }

    protected void OnMove(Vector3 screenPoint)
    {
        UpdateSwipeScrollDestintationPosition(screenPoint);
        if (m_isSwipeScrollingInProgress)
        {
            // Only the part beyond an end is damped: with a visible length of 10 and a far end of
            // 20, a destination of 24 becomes 20 + 4 * 0.95 = 23.8.
            var end = Math.Clamp(Destination, 0f, FarEnd);
            Destination = end + (Destination - end) * MathF.Max(1f - RubberBand / m_visibleAreaLength, 0f);
            ApplyDestination();
        }
    }

    protected void UpdateSwipeScrollDestintationPosition(Vector3 screenPoint)
    {
        var touch = ToScrollListPosition(screenPoint);
        var moved = touch - m_swipeScrollingTouchDownStartLocalPos;
        // A finger moving left or up raises the offset, and x is not negated in touch positions,
        // so a row needs the minus sign.
        var sign = m_scrollAxes == Axes.XAxis ? -1f : 1f;
        var isAlongAxis = MathF.Abs(moved[Axis]) - MathF.Abs(moved[1 - Axis]) > _directionTreshold;
        // The previous touch is updated only once a swipe runs, so the starting tick counts the
        // whole way from the press. A finger then held still gives 0, and its release brings no
        // fling.
        m_swipeCurrVelocity = isAlongAxis ? sign * (touch - m_swipePrevScrollingContentTouchLocalPos)[Axis] : 0f;

        if (!m_isSwipeScrollingInProgress && isAlongAxis && MathF.Abs(moved[Axis]) > m_firstScrollDeltaSensivity)
        {
            m_isSwipeScrollingInProgress = true;
            m_currentItem?.ReleaseExternal();
        }

        if (m_isSwipeScrollingInProgress)
        {
            m_swipeScrollingContentDestLocalPos =
                With(ContentContainerOffset, Axis, m_swipeScrollingContentStartLocalPos[Axis] + sign * moved[Axis]);
            m_swipePrevScrollingContentTouchLocalPos = touch;
        }
    }

    /// <summary>One step of a critically damped spring that never overshoots. True once it has come to rest on the target.</summary>
    protected bool SmoothTowards(ref float value, float target, float smoothTime)
    {
        // The floor on smoothTime avoids a division by zero. With a time of 0.1, a frame of 0.01,
        // a gap of 10 and no speed, frequency is 20, k is 0.2 and decay about 0.819, so the gap
        // shrinks to 12 * 0.819, about 9.83.
        var frequency = 2f / MathF.Max(smoothTime, 0.0001f);
        var k = frequency * Time.Delta;
        var decay = 1f / (1f + k + 0.48f * k * k + 0.235f * k * k * k);
        var gap = value - target;
        var drift = (m_snapBackVelocity + frequency * gap) * Time.Delta;
        m_snapBackVelocity = (m_snapBackVelocity - frequency * drift) * decay;
        value = target + (gap + drift) * decay;

        // The first test is true when the step has reached or crossed the target from above, or
        // crossed it from below; snapping to the target then prevents an overshoot.
        var rests = (gap < 0f == value > target) || MathF.Abs(m_snapBackVelocity) < RestingSpeed;
        (value, m_snapBackVelocity) = rests ? (target, 0f) : (value, m_snapBackVelocity);
        return rests;
    }

    private void Coast()
    {
        var offset = Destination;
        if (offset < 0f || offset > FarEnd)
        {
            SmoothTowards(ref offset, Math.Clamp(offset, 0f, FarEnd), m_overscrollSnapBackTime);
            m_swipeCurrVelocity = 0f;
        }
        else if (m_swipeCurrVelocity != 0f)
        {
            // With a velocity of 0.1, a frame of 0.02 and an inertia of 100 the content moves by
            // 0.2, and the velocity then falls by 5% to 0.095.
            offset += m_swipeCurrVelocity * Time.Delta * m_inertia;
            m_swipeCurrVelocity *= MathF.Abs(m_swipeCurrVelocity) > RestingSpeed ? 1f - MathF.Min(1f, FlingDrag * Time.Delta) : 0f;
        }
        else
        {
            // The content is at rest, so clearing the flags stops Tick from calling Coast and lets
            // a later fling report the end again.
            m_isSwipeScrollingInProgress = m_reachEnd = false;
        }

        if (offset > FarEnd && !m_reachEnd)
        {
            m_reachEnd = true;
            EventReachEndCallback.SafeInvoke();
        }

        Destination = offset;
        ApplyDestination();
    }

    private void ApplyDestination()
    {
        // Value is clamped, so it would call the last step of a spring-back "no change".
        var share = ShareOf(Destination);
        if (share == Percent)
        {
            return;
        }

        if (!m_allowOverscroll && share != Limit(share))
        {
            SetScrollPercentWithoutEvent(Limit(share));
            return;
        }

        Percent = share;
        ContentContainerOffset = m_swipeScrollingContentDestLocalPos;
        EventValueChanged.SafeInvoke();
    }

    private void StopSwipe() => InProggres = m_isSwipeScrollingInProgress = false;

    private Vector3 ToScrollListPosition(Vector3 screenPoint)
    {
        var (origin, direction) = Panel.Camera!.RayThrough(screenPoint.XY);
        var normal = -m_tagPlane!.Forward;
        var distance = Vector3.Dot(m_tagPlane.Position - origin, normal) / Vector3.Dot(direction, normal);
        if (!float.IsFinite(distance) || distance < 0f)
        {
            Assert.Throw("Ray doesn't intersect with scrollableArea plane.");
            return Vector3.Zero;
        }

        // The plane's position is not subtracted, so only differences between two results have
        // meaning; the division brings them to the plane's own scale.
        return (origin + direction * distance) / m_tagPlane.WorldScale;
    }
}
