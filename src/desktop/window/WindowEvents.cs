namespace Velloran.Desktop;

/// <summary>
/// Passes the window's events to the engine one by one. Polling the devices once a frame, as MonoGame does, would lose a click
/// that is shorter than a frame.
/// </summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    private const byte LeftButton = 1;

    private readonly Xna.GameWindow _window;
    private readonly InputQueue _input;
    private readonly Sdl.EventWatcher _watcher;
    private readonly PointerGrip _grip = new();

    public WindowEvents(Xna.GameWindow window, InputQueue input)
    {
        (_window, _input, _watcher) = (window, input, OnEvent);
        Sdl.AddEventWatch(_watcher, 0);
        window.TextInput += (_, typed) => input.Type(typed.Character);
    }

    /// <summary>Minimised, or focus was lost. A window that never had focus has not lost it.</summary>
    public bool IsInBackground { get; private set; }

    public void Dispose() => Sdl.RemoveEventWatch(_watcher, 0);

    // Scancodes name places on the keyboard, so WASD is the same four keys in every layout.
    private static Key KeyAt(int scancode) => scancode switch
    {
        >= 4 and <= 29 => Key.A + (scancode - 4),
        >= 30 and <= 38 => Key.D1 + (scancode - 30),
        39 => Key.D0,
        40 or 88 => Key.Enter,
        41 => Key.Escape,
        42 => Key.Backspace,
        43 => Key.Tab,
        44 => Key.Space,
        79 => Key.Right,
        80 => Key.Left,
        81 => Key.Down,
        82 => Key.Up,
        226 => Key.LeftAlt,
        _ => Key.None,
    };

    private int OnEvent(nint state, SdlEvent* happening)
    {
        switch (*happening)
        {
            case { Kind: SdlEventKind.MouseMotion } mouse:
                _input.MovePointer(_grip.Move(Frame, mouse.X, mouse.Y));
                break;
            case { Kind: SdlEventKind.MouseDown, Button: LeftButton } mouse:
                _input.MovePointer(_grip.Press(Frame, mouse.X, mouse.Y));
                _input.SetButton(true);
                break;
            case { Kind: SdlEventKind.MouseUp, Button: LeftButton } mouse:
                _input.MovePointer(_grip.Release(Frame, mouse.X, mouse.Y));
                _input.SetButton(false);
                break;
            case { Kind: SdlEventKind.MouseWheel } wheel when !IsInBackground:
                _input.TurnWheel(wheel.WheelNotches);
                break;
            case { Kind: SdlEventKind.KeyDown or SdlEventKind.KeyUp } key when KeyAt(key.Scancode) != Key.None:
                _input.SetKey(KeyAt(key.Scancode), key.Kind == SdlEventKind.KeyDown);
                break;
            case { Kind: SdlEventKind.Window, WindowChange: WindowChange.FocusLost or WindowChange.Minimised }:
                IsInBackground = true;
                break;
            case { Kind: SdlEventKind.Window, WindowChange: WindowChange.FocusGained or WindowChange.Restored }:
                IsInBackground = false;
                break;
        }

        return 0;
    }

    private Letterbox Frame => Letterbox.Fit(_window.ClientBounds.Width, _window.ClientBounds.Height);
}
