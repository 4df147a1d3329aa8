namespace Velloran.LegacyUi;

/// <summary>A slider that moves a thumb, reads the wheel, and both follows and drives a scrollable area.</summary>
public class UIScrollBarBehaviour : UISliderBehaviour
{
    private const string WheelAxis = "Mouse ScrollWheel";

    [Editable] private SpriteView m_thumb = null!;
    [Editable] private UIScrollableArea? m_scrollableArea;
    [Editable] private bool m_wheelScrolling = true;
    [Editable] private SpeedDemension m_speedDemension;
    [Editable] private float m_wheelScrollingSpeed = 1f;

    private float m_scrollWidth;

    /// <summary>The value that is being applied came from the area, which must not be written back.</summary>
    private bool m_progressScrollEvent;

    /// <summary>What a turn of the wheel is measured in.</summary>
    public enum SpeedDemension
    {
        InPercent,
        InUnit,
    }

    public bool WheelScrolling { get => m_wheelScrolling; set => m_wheelScrolling = value; }

    private bool IsHorizontal => m_scrollAxes == UIScrollableArea.Axes.XAxis;

    private float WheelSpeed => m_speedDemension != SpeedDemension.InUnit ? m_wheelScrollingSpeed
        : m_scrollableArea!.ContentLength == 0f ? 0f
        : m_wheelScrollingSpeed / m_scrollableArea.ContentLength;

    public override void Init(Panel owner)
    {
        base.Init(owner);
        m_scrollWidth = IsHorizontal ? BarSize.X : BarSize.Y;
        m_scrollableArea?.EventValueChanged += ScrollValueChanged;
        Value = 0f;
        PlaceThumb();
    }

    public override void DeInit()
    {
        m_scrollableArea?.EventValueChanged -= ScrollValueChanged;
        base.DeInit();
    }

    public override void Tick()
    {
        base.Tick();

        // Writing the value back unchanged would blend it between the limits once more.
        if (m_wheelScrolling && Pointer.Axis(WheelAxis) is not 0f and var wheel)
        {
            Value += (IsHorizontal ? wheel : -wheel) * WheelSpeed;
        }
    }

    public override void UpdateProgress()
    {
        PlaceThumb();
        if (m_scrollableArea is null)
        {
            return;
        }

        if (!m_progressScrollEvent)
        {
            m_scrollableArea.Value = Value;
        }

        m_progressScrollEvent = false;
    }

    private void PlaceThumb()
    {
        var along = Maths.Lerp(-m_scrollWidth / 2f, m_scrollWidth / 2f, Value);
        var place = m_thumb.Transform.LocalPosition;
        m_thumb.Transform.LocalPosition = IsHorizontal ? place with { X = along } : place with { Y = -along / Transform.WorldScale.Y };
    }

    private void ScrollValueChanged()
    {
        m_progressScrollEvent = true;
        Value = m_scrollableArea!.Value;
    }
}
