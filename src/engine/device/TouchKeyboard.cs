namespace Velloran.Engine.Device;

/// <summary>
/// The keyboard that a phone slides over the screen. A desktop has none, so <see cref="IsAvailable"/> is off unless a host
/// that plays the keyboard's part, by writing to the <see cref="Shown"/> one, turns it on.
/// </summary>
public sealed class TouchKeyboard
{
    public static bool IsAvailable { get => RunState<Slot>.Current.IsAvailable; set => RunState<Slot>.Current.IsAvailable = value; }

    public static TouchKeyboard? Shown => RunState<Slot>.Current.Latest is { IsActive: true } shown ? shown : null;

    public string Text { get; set; } = "";

    /// <summary>The player has confirmed the text.</summary>
    public bool IsDone { get; set; }

    public bool IsActive { get; private set; } = true;

    public static TouchKeyboard Open(string text) => RunState<Slot>.Current.Latest = new TouchKeyboard { Text = text };

    public void Close() => IsActive = false;

    private sealed class Slot
    {
        public bool IsAvailable { get; set; }

        public TouchKeyboard? Latest { get; set; }
    }
}
