/*
 * Follows one press from start to end. Dispatch handles at most one of press, release and move in
 * a frame, and the wheel separately. Press fixes the two targets, the pressed object and the
 * draggable one, and later frames talk to those rather than to whatever is under the pointer by
 * then.
 */
namespace Velloran.Engine.Widgets;

/// <summary>Turns the pointer's frames into presses, drags, releases and clicks on widgets.</summary>
internal sealed class PointerRouter
{
    /// <summary>In screen pixels.</summary>
    private const float DragThreshold = 24f;

    private SceneObject? _pressed;
    private SceneObject? _draggable;
    private Vector2 _pressPosition;
    private bool _isDragging;

    public static PointerRouter Current => RunState<PointerRouter>.Current;

    /// <summary>The handler that was under the pointer when it last moved.</summary>
    public SceneObject? Hovered { get; private set; }

    public void Dispatch()
    {
        if (Pointer.WentDown)
        {
            Press();
        }
        else if (Pointer.WentUp)
        {
            Release();
        }
        else if (Pointer.Delta != Vector2.Zero)
        {
            Move();
        }

        if (Pointer.Wheel != 0f)
        {
            WidgetHits.GraphicAt(Pointer.Position)?.GetInParents<ScrollView>()?.TurnWheel(Pointer.Wheel);
        }
    }

    private void Press()
    {
        // With the pointer on an immediate-mode control the graphic is null, so both targets are
        // null and the whole press reaches no widget.
        var graphic = Gui.Current.HasPointer ? null : WidgetHits.GraphicAt(Pointer.Position);
        Hovered = _pressed = WidgetHits.Nearest<IPointerHandler>(graphic);
        _draggable = WidgetHits.Nearest<IDragHandler>(graphic);
        (_pressPosition, _isDragging) = (Pointer.Position, false);
        Tell<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPressed(pointer));
    }

    private void Move()
    {
        if (!Pointer.IsDown)
        {
            Hovered = WidgetHits.HandlerAt(Pointer.Position);
            return;
        }

        if (!_isDragging && _draggable is not null && Vector2.Distance(Pointer.Position, _pressPosition) >= DragThreshold)
        {
            _isDragging = true;
            // A button inside a draggable list is released here and forgotten, so it gets no
            // click. When one object is both, its press lasts until the pointer goes up, and
            // _isDragging alone rules out the click.
            if (_pressed != _draggable)
            {
                EndPress();
            }

            Tell<IDragHandler>(_draggable, static (handler, pointer) => handler.OnDragBegan(pointer));
        }

        if (_isDragging)
        {
            // Also runs in the frame that began the drag, so the movement that crossed the
            // threshold is reported too.
            Tell<IDragHandler>(_draggable, static (handler, pointer) => handler.OnDragged(pointer));
        }
    }

    private void Release()
    {
        Hovered = WidgetHits.HandlerAt(Pointer.Position);
        // Worked out before EndPress, which clears _pressed.
        var clicked = Hovered == _pressed && !_isDragging && !Pointer.State.WasCancelled ? _pressed : null;
        EndPress();
        Tell<IClickHandler>(clicked, static (handler, pointer) => handler.OnClicked(pointer));
        Tell<IDragHandler>(_isDragging ? _draggable : null, static (handler, pointer) => handler.OnDragEnded(pointer));
        _draggable = null;
    }

    private void EndPress()
    {
        Tell<IReleaseHandler>(_pressed, static (handler, pointer) => handler.OnReleased(pointer));
        _pressed = null;
    }

    // A handler that was deactivated in mid-press still hears the rest, so that it is not left held.
    private void Tell<THandler>(SceneObject? target, Action<THandler, PointerEvent> call)
        where THandler : class
    {
        using var handlers = new Scratch<THandler>();
        target?.Collect(handlers.Items);
        foreach (var handler in handlers.Items)
        {
            try
            {
                // Checked right before each call, since an earlier handler may have removed or
                // disabled this one.
                if (handler.IsAlive() && handler is not Behaviour { Enabled: false })
                {
                    call(handler, new PointerEvent(Pointer.Position, _pressPosition, Pointer.Delta));
                }
            }
            catch (Exception exception)
            {
                // Logged and not rethrown, so the other handlers are still told and the caller
                // still clears its state, as EndPress does with _pressed.
                EngineLog.Exception(exception);
            }
        }
    }
}
