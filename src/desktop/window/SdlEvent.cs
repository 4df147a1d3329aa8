/*
 * Overlays the library's native event memory, so offsets and values must match its layout, and
 * Kind must be checked before reading fields that share bytes.
 */
using System.Runtime.InteropServices;

namespace Velloran.Desktop;

/// <summary>The parts that we read of the windowing library's event union.</summary>
[StructLayout(LayoutKind.Explicit)]
internal struct SdlEvent
{
    [FieldOffset(0)] public SdlEventKind Kind;
    [FieldOffset(12)] public WindowChange WindowChange;
    [FieldOffset(16)] public int Scancode;
    [FieldOffset(16)] public byte Button;
    /// <summary>
    /// The vertical turn; in motion and button events the same bytes hold X.
    /// </summary>
    [FieldOffset(20)] public int WheelNotches;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
}

internal enum SdlEventKind : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    MouseMotion = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    MouseWheel = 0x403,
}

/// <summary>
/// A change not named here matches no case in WindowEvents and leaves IsInBackground as it was.
/// </summary>
internal enum WindowChange : byte
{
    Minimised = 7,
    Restored = 9,
    FocusGained = 12,
    FocusLost = 13,
}
