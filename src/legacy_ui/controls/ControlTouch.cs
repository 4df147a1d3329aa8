namespace Velloran.LegacyUi;

/// <summary>What a control knows of the finger that is on it, as of the last update.</summary>
public sealed class ControlTouch
{
    public const int NoFinger = -1;

    public Vector3 ScreenPosition { get; set; }

    public Vector3 WorldPosition { get; set; }

    /// <summary>Every hit under the finger, in the order of dispatch.</summary>
    public QKList<ControlHitInfo> AllControls { get; } = [];

    public Control? CapturedControl { get; set; }

    public Control? CurrentControl { get; set; }

    public Control? HoverControl { get; set; }

    public Control? FocusedControl { get; set; }

    public int FingerId { get; set; } = NoFinger;

    internal void Clear()
    {
        FingerId = NoFinger;
        ScreenPosition = WorldPosition = Vector3.Zero;
        CapturedControl = CurrentControl = HoverControl = FocusedControl = null;
        AllControls.Clear();
    }
}
