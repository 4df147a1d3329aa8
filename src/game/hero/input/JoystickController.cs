namespace Velloran.Game.Hero;

/// <summary>
/// The floating stick: it jumps to where the pointer goes down, and reports its push every frame until released. A press so
/// near the screen's edge that the stick would stick out of it, as one in the window's side bars is, draws the stick as far in
/// as it needs; its push is still measured from the press.
/// </summary>
public sealed class JoystickController : Behaviour
{
    /// <summary>The stick is drawn pointing up.</summary>
    private const float DrawnAngle = 90;

    public WidgetBox Viewport = null!;

    [Editable] private SceneObject _mainZone = null!;
    [Editable] private WidgetBox _joystick = null!;
    [Editable] private BnTouchJoystick? _joystickTouch;

    private Vector2? _joystickStartPosition;

    /// <summary>From the press to where the stick is drawn.</summary>
    private Vector2 _drawnShift;

    public event Action<Vector2>? EventInput;

    public bool Pressed { get; private set; }

    public WidgetBox JoystickRect => _joystick;

    protected override int FrameOrder => -200;

    /// <summary>Called for every battle.</summary>
    public void Initialize()
    {
        _joystickStartPosition ??= _joystick.Offset;
        _joystickTouch?.Initialize();
        Release();
    }

    public void EnableSelf() => _mainZone.SetActive(true);

    public void DisableSelf()
    {
        _mainZone.SetActive(false);
        Release();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Pressed)
        {
            return;
        }

        Pressed = true;
        var point = Display.ToWidgetSpace(pointer.PressPosition);
        var reach = Reach();
        var drawn = Vector2.Clamp(point, reach - Display.Size / 2f, Display.Size / 2f - reach);
        _drawnShift = drawn - point;
        _joystickTouch?.SetNeutralPosition(drawn);
        _joystick.Transform.LocalPosition = Viewport.Transform.ToLocalPoint(drawn.ToVector3()) with { Z = 0 };
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (Pressed)
        {
            Release();
        }
    }

    /// <summary>Reports a push that comes from elsewhere, unless the stick is held or switched off.</summary>
    public void Steer(Vector2 push)
    {
        if (!Pressed && _mainZone.IsActive)
        {
            EventInput?.Invoke(push);
        }
    }

    protected override void OnFrame()
    {
        if (Pressed && _joystickTouch is not null)
        {
            _joystickTouch.UpdateJoystick(Pointer.Position + _drawnShift);
            var push = _joystickTouch.JoystickValue;
            _joystick.Transform.Angle = push == Vector2.Zero ? 0 : push.Angle - DrawnAngle;
            EventInput?.Invoke(push);
        }
    }

    // A hidden zone never hears the pointer go up.
    protected override void OnDeactivated() => Release();

    /// <summary>How far the stick reaches from its middle: its ring, or its knob pushed all the way.</summary>
    private Vector2 Reach()
    {
        var reach = _joystick.Size / 2f;
        if (_joystickTouch?.Get<WidgetBox>() is { } knob)
        {
            reach = Vector2.Max(reach, new Vector2(_joystickTouch.MaxRange) + knob.Size / 2f);
        }

        return reach;
    }

    private void Release()
    {
        Pressed = false;
        _drawnShift = Vector2.Zero;
        _joystick.Transform.Angle = 0;
        _joystick.Offset = _joystickStartPosition ?? _joystick.Offset;
        _joystickTouch?.SetNeutralPosition(_joystick.Transform.Position.XY);
        _joystickTouch?.UpdateJoystickReset();
    }
}
