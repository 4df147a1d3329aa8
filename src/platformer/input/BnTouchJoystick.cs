namespace Velloran.Platformer;

/// <summary>The knob of an on-screen stick: it follows the pointer within a circle and reports how far it is pushed.</summary>
public sealed class BnTouchJoystick : Behaviour
{
    /// <summary>The distance of a full push, in screen pixels.</summary>
    public float MaxRange = 120;

    public bool HorizontalAxisEnabled = true;
    public bool VerticalAxisEnabled = true;
    public float PressedOpacity = 1;

    [Editable] private WidgetGroup? _group;

    private Vector2 _neutralPosition;
    private float? _initialOpacity;

    /// <summary>At most one unit long.</summary>
    public Vector2 JoystickValue { get; private set; }

    public void Initialize()
    {
        _group ??= Get<WidgetGroup>();
        _initialOpacity ??= _group?.Alpha;
    }

    public void SetNeutralPosition(Vector2 worldPosition) => _neutralPosition = worldPosition;

    public void UpdateJoystick(Vector2 screenPosition)
    {
        var push = (Display.ToWidgetSpace(screenPosition) - _neutralPosition) / MaxRange;
        if (push.LengthSquared() > 1)
        {
            push = push.Normalized;
        }

        Show(new Vector2(HorizontalAxisEnabled ? push.X : 0, VerticalAxisEnabled ? push.Y : 0), PressedOpacity);
    }

    public void UpdateJoystickReset() => Show(Vector2.Zero, _initialOpacity ?? 1);

    private void Show(Vector2 value, float opacity)
    {
        JoystickValue = value;
        Transform.Position = (_neutralPosition + value * MaxRange).ToVector3();
        _group?.Alpha = opacity;
    }
}
