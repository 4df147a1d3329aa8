/*
 * Carries one finger through a frame: it finds the control under the point, updates hover, moves
 * the focus on a press, captures a control, and then either releases it or reports a move. The
 * Finger record keeps the results between frames. Its captured control receives moves and the
 * release even when the finger has left it, while Current is found anew in each pass. The order
 * matters, since each step compares the fresh Current with what earlier frames left behind.
 */
namespace Velloran.LegacyUi;

// What one finger does to the controls in one frame.
public sealed partial class ControlInput
{
    private Finger Dispatch(int fingerId, Vector2 point, bool wentDown, bool wentUp)
    {
        var position = point.ToVector3();
        var finger = SetCurrentControl(position, fingerId);
        UpdateHover(finger);
        if (wentDown)
        {
            UpdateFocus(finger);
        }

        // A finger that holds nothing can also capture by sliding onto a PressOnHoverIn control.
        // UpdateHover may have released the old control just before, so the change can happen
        // within one pass.
        if (finger is { Captured: null, Current: { } current } && (wentDown || current.PressOnHoverIn))
        {
            SetControlDown(position, finger, current, onHoverIn: !wentDown);
        }

        // If both flags are set, the press made above is released in the same pass and still
        // counts as a click.
        if (wentUp)
        {
            SetControlRelease(position, finger);
        }
        else
        {
            SetControlMove(position, finger);
        }

        return finger;
    }

    private Finger SetCurrentControl(Vector3 position, int fingerId)
    {
        if (!_fingers.TryGetValue(fingerId, out var finger))
        {
            _fingers[fingerId] = finger = new Finger(fingerId);
        }

        // Tick lists all known fingers for removal beforehand; being dispatched takes this one off
        // the list.
        m_fingersToRemove.Remove(fingerId);
        ControlHitInfos.Clear();
        finger.Current?.Touch.Clear();
        finger.Current = null;
        foreach (var clicker in Clickers)
        {
            // The hits are copied at once because a clicker may reuse its list.
            ControlHitInfos.AddRange(clicker.GetAllControls(position));
        }

        foreach (var hit in ControlHitInfos)
        {
            // Clickers run by falling depth, so the first control that accepts the hit wins. If
            // none does, Current stays null.
            if (hit.Control.ClickIsTrapped(ControlHitInfos, position))
            {
                (finger.Current, finger.Clicker) = (hit.Control, hit.Clicker);
                break;
            }
        }

        UpdateControlTouch(finger.Current, position, finger);
        UpdateControlTouch(finger.Captured, position, finger);
        UpdateControlTouch(finger.Focused, position, finger);
        return finger;
    }

    private void UpdateControlTouch(Control? control, Vector3 screenPosition, Finger finger)
    {
        if (control?.Touch is not { } touch)
        {
            return;
        }

        (touch.FingerId, touch.ScreenPosition) = (finger.Id, screenPosition);
        // Clicker cannot be null here: a finger gets its controls only from a hit, and that hit
        // set the clicker too.
        touch.WorldPosition = finger.Clicker!.ScreenToWorldPoint(screenPosition);
        (touch.CapturedControl, touch.CurrentControl) = (finger.Captured, finger.Current);
        (touch.HoverControl, touch.FocusedControl) = (finger.Hovered, finger.Focused);
        touch.AllControls.Clear();
        touch.AllControls.AddRange(ControlHitInfos);
    }

    private void UpdateHover(Finger finger)
    {
        if (finger.Hovered == finger.Current)
        {
            return;
        }

        if (finger.Hovered is { } left)
        {
            left.HoverOut();

            // A captured control goes on following the finger, and needs its record for that.
            if (left != finger.Captured)
            {
                left.Touch.Clear();
            }

            // If the captured control is the one left, it is no longer Current, so the release
            // below ends its press without a click.
            finger.Hovered = null;
            if (left is { Pressed: true, ReleaseOnHoverOut: true })
            {
                SetControlRelease(Vector3.Zero, finger);
            }
        }

        finger.Hovered = finger.Current;
        finger.Hovered?.HoverIn();
    }

    /// <summary>A press on empty space takes the focus away; one on a control that cannot be focused leaves it.</summary>
    private static void UpdateFocus(Finger finger)
    {
        // On empty space the second test compares null with false and fails, so the focus is
        // dropped. RemoveFinger relies on this by setting Current to null first.
        if (finger.Focused == finger.Current || finger.Current?.IsCanBeFocused() == false)
        {
            return;
        }

        finger.Focused?.FocusLost();
        finger.Focused?.Touch.Clear();
        finger.Focused = finger.Current;
        finger.Focused?.FocusGain();
    }

    private void SetControlDown(Vector3 position, Finger finger, Control control, bool onHoverIn)
    {
        // One control belongs to one finger at a time; a second finger pressing it captures
        // nothing.
        if (_fingers.Values.Any(other => other.Captured == control))
        {
            return;
        }

        (finger.Captured, finger.Position) = (control, position);
        // The record is written again because the finger has only now captured the control, and
        // the down handlers should see that.
        UpdateControlTouch(control, position, finger);
        if (onHoverIn)
        {
            control.DownOnHoverIn();
        }
        else
        {
            control.Down(position.XY);
        }

        EventControlDown?.Invoke(control);
    }

    /// <summary>Once the finger is past the threshold, every pass reports a move.</summary>
    private void SetControlMove(Vector3 position, Finger finger)
    {
        // With the default 0.02 on a 1920 by 1080 screen the threshold is 38.4 pixels: 30 pixels
        // is no move, 40 is one. After the first move it is 0, which no squared distance is below.
        var threshold = finger.HasMoved ? 0f : m_correctedSensibility * Math.Max(QKScreen.Width, QKScreen.Height);
        if (finger.Captured is not { } control || Vector3.DistanceSquared(finger.Position, position) < threshold * threshold)
        {
            return;
        }

        // Until a move is reported this stays at the press position, so slow drift adds up over
        // frames instead of being lost.
        finger.Position = position;
        UpdateControlTouch(control, position, finger);
        control.Move();
        EventControlMove?.Invoke(control);
        finger.HasMoved = true;

        if (control.ShouldBeReleased(position))
        {
            // Being not interactable keeps the default ClickIsTrapped from accepting the control
            // again while the finger is still down.
            control.Interactable = false;
            finger.Dirty.Add(control);
            SetControlRelease(position, finger);
        }
    }

    private void SetControlRelease(Vector3 position, Finger finger)
    {
        if (finger.Captured is not { } control)
        {
            return;
        }

        UpdateControlTouch(control, position, finger);
        // Lifting the finger elsewhere gives a release without a click.
        if (control == finger.Current)
        {
            control.Up();
            EventControlClick?.Invoke(control);
            UpdateDoubleClick(control);
        }

        control.Release();
        // Cleared only after the handlers have run, since they may read the touch.
        control.Touch.Clear();
        (finger.Captured, finger.HasMoved) = (null, false);
    }

    private void UpdateDoubleClick(Control control)
    {
        // With the default 0.5, clicks on one control at 10.0 and 10.3 make a double click. The
        // wait is then cleared, so a third at 10.4 starts a new pair. A click on another control,
        // or one that comes too late, becomes the first of a pair itself.
        if (control == WaitDoubleClickControl && Time.Now - FirstClickTime < m_waitDoubleClickTime)
        {
            control.DoubleClick();
            WaitDoubleClickControl = null;
        }
        else
        {
            (WaitDoubleClickControl, FirstClickTime) = (control, Time.Now);
        }
    }
}
