using System.Runtime.InteropServices;

namespace Velloran.Desktop;

/// <summary>
/// What becomes of an error that the X server reports, such as a window that was destroyed without a window manager, whose
/// drawable is then gone. The library's own handler ends the process on the spot, with no save and no report; this one ends the
/// game through its quit.
/// </summary>
internal static unsafe class XErrors
{
    private const string Library = "libX11.so.6";

    private static bool _hasTold;

    /// <summary>Once the windowing library has opened its X display, for it sets a handler of its own then.</summary>
    public static void EndGameInOrder()
    {
        if (OperatingSystem.IsLinux() && Sdl.VideoDriver == "x11"
            && NativeLibrary.TryLoad(Library, out var library) && NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var set))
        {
            ((delegate* unmanaged<delegate* unmanaged<nint, ErrorEvent*, int>, nint>)set)(&OnError);
        }
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        try
        {
            // One failed request is followed by more, until the quit.
            if (!_hasTold)
            {
                _hasTold = true;
                Console.Error.WriteLine($"The window can no longer be used (X error {error->ErrorCode}, request {error->RequestCode}).");
            }

            if (EngineHost.IsRunning)
            {
                Platform.Quit();
            }
        }
        catch (Exception)
        {
            // Nothing may leave a native callback; the quit has been asked for or cannot be.
        }

        return 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
