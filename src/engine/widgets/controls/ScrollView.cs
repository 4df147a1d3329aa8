/*
 * Drags, wheel turns and coasting all end in Slide, which moves the content through Hidden and
 * then passes the new share to the scroll bar. A change of the bar comes back through ShowShare,
 * which sets Hidden but never the bar, so the two do not loop.
 */
namespace Velloran.Engine.Widgets;

/// <summary>Slides content that is larger than its viewport along one axis: by dragging, by the wheel or by a scroll bar.</summary>
public sealed class ScrollView : Behaviour, IDragHandler
{
    private const float PixelsPerNotch = 120f;
    private const float CoastingDrag = 6f;
    private const float SlowestCoast = 10f;

    /// <summary>A child of the viewport.</summary>
    public WidgetBox Content = null!;

    public WidgetBox Viewport = null!;
    public bool Vertical = true;

    [Editable] private ScrollBar? _scrollBar;

    private float _speed;
    private bool _isDragged;

    private int Axis => Vertical ? 1 : 0;

    private float Overflow => Content.Size[Axis] - Viewport.Size[Axis];

    /// <summary>How much of the content lies beyond the viewport's left or bottom edge.</summary>
    private float Hidden
    {
        get => Viewport.Rect.Min[Axis] - (Content.Transform.LocalPosition[Axis] + Content.Rect.Min[Axis]);
        set
        {
            if (Overflow > 0f)
            {
                var position = Content.Transform.LocalPosition;
                // Moving the content forward lowers Hidden by as much: going from 30 to 50 shifts
                // it by -20.
                position[Axis] += Hidden - Math.Clamp(value, 0f, Overflow);
                Content.Transform.LocalPosition = position;
            }
        }
    }

    void IDragHandler.OnDragBegan(PointerEvent pointer) => _isDragged = true;

    void IDragHandler.OnDragged(PointerEvent pointer) => Slide(pointer.Delta[Axis]);

    void IDragHandler.OnDragEnded(PointerEvent pointer) => _isDragged = false;

    internal void TurnWheel(float notches) => Slide(notches * (Vertical ? -PixelsPerNotch : PixelsPerNotch));

    protected override void OnCreate() => _scrollBar?.Changed += ShowShare;

    protected override void OnFrame()
    {
        if (_isDragged)
        {
            // Sampled in every frame of the drag, so holding still before letting go wears the
            // speed down.
            _speed = float.Lerp(_speed, Pointer.Delta[Axis] / Time.UnscaledDelta, 0.5f);
        }
        else if (MathF.Abs(_speed) > SlowestCoast)
        {
            // The exponential makes the slowdown independent of the frame rate: 1000 falls to 10
            // in about 0.77 s.
            _speed *= MathF.Exp(-CoastingDrag * Time.UnscaledDelta);
            Slide(_speed * Time.UnscaledDelta);
        }
    }

    private void ShowShare(float share)
    {
        // Overflow depends on the content's size, so the layout comes first.
        Content.RebuildLayout();
        Hidden = share * Overflow;
    }

    private void Slide(float pixels)
    {
        Hidden -= pixels;
        if (Overflow > 0f)
        {
            _scrollBar?.Value = Hidden / Overflow;
        }
    }
}
