namespace Velloran.LegacyUi;

/// <summary>Scrolls content along one axis: by swipes with inertia and a rubber band, by the wheel, or by its value from 0 to 1.</summary>
public partial class UIScrollableArea : UIBehaviourBase
{
    public const string MouseWheelAxis = "MouseWheel";

    public ActionNative? EventValueChanged;

    /// <summary>Raised once when released content passes its far end.</summary>
    public ActionNative? EventReachEndCallback;

    [Editable] private float m_additionalContentLength;
    [Editable] private SceneObject m_contentContainer = null!;
    [Editable] private Axes m_scrollAxes = Axes.YAxis;
    [Editable] private float m_contentLength = 1f;
    [Editable] private float m_visibleAreaLength = 1f;
    [Editable] private float m_leftOverscrollMaxPercent;
    [Editable] private float m_rightOverscrollMaxPercent = 1f;
    [Editable] private float m_scrollWheelSensitivity = 0.1f;
    [Editable] private bool m_scrollWheelOnlyHovered = true;
    [Editable] private bool m_dontInitItemsAtStart;

    private int m_hoveredCounter;
    private Box3D? m_collider;
    private Collider? m_collider2D;

    public enum Axes
    {
        XAxis,
        YAxis,
    }

    public SceneObject ContentContainer { get => m_contentContainer; set => m_contentContainer = value; }

    public Axes ScrollAxes { get => m_scrollAxes; set => m_scrollAxes = value; }

    /// <summary>In the area's own units. Changing a length keeps the content where it is, as far as the limits allow.</summary>
    public float ContentLength { get => m_contentLength; set => ContentLengthVisibleAreaLengthChange(value, m_visibleAreaLength); }

    public float VisibleAreaLength { get => m_visibleAreaLength; set => ContentLengthVisibleAreaLengthChange(m_contentLength, value); }

    public QKList<UIScrollAreaItem> Items { get; } = [];

    public int ItemsCount => Items.Count;

    /// <summary>The content's local position with x negated, so that it grows from 0 along either axis.</summary>
    public Vector3 ContentContainerOffset
    {
        get => m_contentContainer.Transform.LocalPosition * new Vector3(-1f, 1f, 1f);
        set => m_contentContainer.Transform.LocalPosition = value * new Vector3(-1f, 1f, 1f);
    }

    /// <summary>Setting it ends a drag or a fling.</summary>
    public float Value
    {
        get => Limit(Percent);
        set
        {
            if (Limit(value) != Percent)
            {
                Percent = Limit(value);
                StopSwipe();
                EventValueChanged.SafeInvoke();
            }

            SetContentPosition();
        }
    }

    /// <summary>The raw value, which is outside the limits while overscrolled.</summary>
    protected float Percent { get; set; }

    protected bool IsHovered => m_hoveredCounter > 0;

    /// <summary>The index of the scrolled component of a vector.</summary>
    protected int Axis => m_scrollAxes == Axes.XAxis ? 0 : 1;

    private float Range => m_contentLength - m_visibleAreaLength;

    private bool IsColliderEnabled => m_collider2D?.Enabled ?? m_collider?.Enabled ?? false;

    public override void Init(Panel owner)
    {
        base.Init(owner);
        (m_collider, m_collider2D) = (Control.Get<Box3D>(), Control.Get<Collider>());
        Control.EventDown += OnOwnDown;
        Control.EventRelease += OnOwnRelease;
        Control.EventHoverIn += OnScrollHoverIn;
        Control.EventHoverOut += OnScrollHoverOut;

        var children = m_contentContainer.Transform.Children;
        foreach (var item in children.Select(child => child.SceneObject.Get<UIScrollAreaItem>()).OfType<UIScrollAreaItem>())
        {
            if (!m_dontInitItemsAtStart)
            {
                owner.AddBehaviour(item);
            }

            WatchHover(item);
            Items.Add(item);
        }

        m_tagPlane ??= Transform;
        owner.EventHideStart += OnPanelAppearStart;
    }

    public override void DeInit()
    {
        Panel.EventHideStart -= OnPanelAppearStart;
        Control.EventDown -= OnOwnDown;
        Control.EventRelease -= OnOwnRelease;
        Control.EventHoverIn -= OnScrollHoverIn;
        Control.EventHoverOut -= OnScrollHoverOut;
        StopSwipe();
        Items.ToList().ForEach(RemoveItem);
        Items.Clear();
        m_swipeCurrVelocity = 0f;
        base.DeInit();
    }

    public override void Tick()
    {
        if (InProggres)
        {
            OnMove(m_currControl!.Touch.ScreenPosition);
        }

        var takesWheel = IsColliderEnabled && (IsHovered || !m_scrollWheelOnlyHovered) && Range > 0f;
        if (takesWheel && Pointer.Axis(MouseWheelAxis) is not 0f and var wheel)
        {
            Value -= Maths.Sign(wheel) * m_scrollWheelSensitivity;
        }

        if (m_isSwipeScrollingInProgress && !InProggres && m_returnBackOverscroll)
        {
            Coast();
        }
    }

    public void SetScrollPercentWithoutEvent(float percent)
    {
        Percent = percent;
        SetContentPosition();
    }

    public void UpdateContentLength() =>
        ContentLength = GetContentBounds().Size[Axis] / Transform.WorldScale[Axis] + m_additionalContentLength;

    public Bounds GetVisibleAreaBounds() => Control.Require<BoxShape>().Bounds;

    protected static Vector3 With(Vector3 vector, int axis, float value)
    {
        vector[axis] = value;
        return vector;
    }

    protected virtual Bounds GetContentBounds() => UIRendererBoundsHelper.GetBounds(m_contentContainer);

    protected virtual void OnScrollHoverIn() => m_hoveredCounter++;

    protected virtual void OnScrollHoverOut() => m_hoveredCounter--;

    /// <summary>An offset along the axis as a share of the range; 0 while there is no range.</summary>
    protected float ShareOf(float offset) => Range == 0f ? 0f : offset / Range;

    protected void RemoveItem(UIScrollAreaItem item)
    {
        UnwatchHover(item);
        Panel.TryRemoveBehaviourImmediate(item);
    }

    protected void WatchHover(UIScrollAreaItem item)
    {
        var control = ControlOf(item);
        control.EventHoverIn += OnScrollHoverIn;
        control.EventHoverOut += OnScrollHoverOut;
        if (control.Hover)
        {
            OnScrollHoverIn();
        }
    }

    protected void UnwatchHover(UIScrollAreaItem item)
    {
        var control = ControlOf(item);
        if (control.Hover)
        {
            OnScrollHoverOut();
        }

        control.EventHoverIn -= OnScrollHoverIn;
        control.EventHoverOut -= OnScrollHoverOut;
    }

    // An item that has not been initialised has not looked for its control yet.
    private static Control ControlOf(UIScrollAreaItem item) => item.Control ?? item.Require<Control>();

    private float Limit(float value) => FloatMath.Clamp(value, m_leftOverscrollMaxPercent, m_rightOverscrollMaxPercent);

    private void SetContentPosition() => ContentContainerOffset = With(ContentContainerOffset, Axis, Range * Value);

    private void ContentLengthVisibleAreaLengthChange(float contentLength, float visibleLength)
    {
        var offset = Range * Value;
        (m_contentLength, m_visibleAreaLength) = (contentLength, visibleLength);
        Value = ShareOf(offset);
    }

    // Runs when the panel starts to hide, which a drag would otherwise hold up.
    private void OnPanelAppearStart() => StopSwipe();

    private void OnOwnDown() => OnDown(Control);

    private void OnOwnRelease() => OnRelease(Control);
}
