/*
 * Holds the pressed, hover and focus state of one interactive object and raises events and
 * messages when that state changes. ControlInput drives it: Down starts a press, Up reports a
 * click if the finger is still on the control, and Release ends the press. Up must therefore come
 * before Release, which clears the flag that Up tests. Flags change before their events are
 * raised, so handlers read the new state.
 */
namespace Velloran.LegacyUi;

/// <summary>Makes its object interactive: it turns what <see cref="ControlInput"/> reports into events and messages.</summary>
public class Control : Behaviour
{
    public ActionNative? EventDown;
    public ActionNative? EventDownOnHoverIn;
    public ActionNative? EventClick;
    public ActionNative? EventRelease;

    /// <summary>Follows every release, also that of a control which was not pressed any more.</summary>
    public ActionNative? EventPostRelease;

    public ActionNative? EventHoverIn;
    public ActionNative? EventHoverOut;
    public ActionNative? EventFocusGain;
    public ActionNative? EventFocusLost;
    public ActionNative? EventMove;
    public ActionNative? EventDoubleClick;

    [Editable] private UIMessage m_messageDown = new();
    [Editable] private UIMessage m_messageClick = new();
    [Editable] private UIMessage m_messageRelease = new();
    [Editable] private bool _releaseOnHoverOut;
    [Editable] private bool _pressOnHoverIn;
    [Editable] private bool _releaseOnDistance;

    /// <summary>In screen pixels.</summary>
    [Editable] private float _releaseDistance;

    /// <summary>
    /// ControlInput sets this to false after a release on distance, and back to true when it
    /// processes that finger's dirty controls.
    /// </summary>
    public bool Interactable { get; set; } = true;

    public UIMessage MessageDown { get => m_messageDown; set => m_messageDown = value; }

    public UIMessage MessageClick { get => m_messageClick; set => m_messageClick = value; }

    public UIMessage MessageRelease { get => m_messageRelease; set => m_messageRelease = value; }

    public bool ReleaseOnHoverOut => _releaseOnHoverOut;

    public bool PressOnHoverIn => _pressOnHoverIn;

    /// <summary>Where on the screen the present press began.</summary>
    public Vector2 ClickPosition { get; private set; }

    public bool Pressed { get; private set; }

    public bool Focused { get; private set; }

    public bool Hover { get; private set; }

    /// <summary>
    /// ControlInput fills this before it reports a press, move or release and clears it after the
    /// release, so a handler must copy what it wants to keep.
    /// </summary>
    public ControlTouch Touch { get; set; } = new();

    /// <summary>Tracing is switched off.</summary>
    public static void Log(string text)
    {
    }

    /// <summary>Whether it takes a hit, given all hits under the finger.</summary>
    public virtual bool ClickIsTrapped(QKList<ControlHitInfo> controls, Vector3 screenPosition) => Interactable;

    /// <summary>
    /// Returning false makes a press on this control leave the finger's focus where it was.
    /// </summary>
    public virtual bool IsCanBeFocused() => true;

    /// <summary>
    /// The limit itself counts: with a distance of 50 and a press at (100, 100), a finger at (130,
    /// 140) is exactly 50 away and is released.
    /// </summary>
    public bool ShouldBeReleased(Vector3 position) =>
        _releaseOnDistance && Vector2.Distance(ClickPosition, position.XY) >= _releaseDistance;

    public void Down(Vector2 position)
    {
        // A repeated Down keeps the first position. It is stored before the call below, so that
        // EventDown handlers can read it.
        ClickPosition = Pressed ? ClickPosition : position;
        Down();
    }

    public void Down()
    {
        if (!Pressed)
        {
            Pressed = true;
            EventDown.SafeInvoke();
            SendMessageDown();
        }
    }

    /// <summary>
    /// A fresh press raises EventDown first and then EventDownOnHoverIn; if the control was already
    /// pressed, only the latter is raised.
    /// </summary>
    public virtual void DownOnHoverIn()
    {
        Down();
        EventDownOnHoverIn.SafeInvoke();
    }

    /// <summary>The click; the control stays pressed until <see cref="Release"/>.</summary>
    public void Up()
    {
        if (Pressed)
        {
            EventClick.SafeInvoke();
            SendMessageClick();
        }
    }

    public void Release()
    {
        if (Pressed)
        {
            // Cleared first, so a handler that calls Release again does not raise EventRelease
            // twice.
            Pressed = false;
            EventRelease.SafeInvoke();
            SendMessageRelease();
        }

        EventPostRelease.SafeInvoke();
    }

    public void HoverIn() => SetHover(true, EventHoverIn);

    public void HoverOut() => SetHover(false, EventHoverOut);

    /// <summary>
    /// This raises its event on every call, whereas FocusLost is silent unless the control has the
    /// focus; ControlInput calls it only when a finger's focus changes.
    /// </summary>
    public void FocusGain()
    {
        Focused = true;
        EventFocusGain.SafeInvoke();
    }

    public void FocusLost()
    {
        if (Focused)
        {
            Focused = false;
            EventFocusLost.SafeInvoke();
        }
    }

    public void Move() => EventMove.SafeInvoke();

    public void DoubleClick() => EventDoubleClick.SafeInvoke();

    protected virtual void SendMessageDown() => m_messageDown.SafeInvoke();

    protected virtual void SendMessageClick() => m_messageClick.SafeInvoke();

    protected virtual void SendMessageRelease() => m_messageRelease.SafeInvoke();

    /// <summary>
    /// Repeated calls with the same value raise nothing, so hover events alternate between in and
    /// out.
    /// </summary>
    private void SetHover(bool hover, ActionNative? changed)
    {
        if (Hover != hover)
        {
            Hover = hover;
            changed.SafeInvoke();
        }
    }
}
