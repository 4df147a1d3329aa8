using System.Runtime.InteropServices;

namespace Velloran.Desktop;

/// <summary>The few calls that MonoGame does not pass on from the windowing library it ships.</summary>
public static unsafe partial class Sdl
{
    private const string Library = "SDL2";
    private const uint VideoSubsystem = 0x20;

    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly, (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    internal delegate int EventWatcher(nint state, SdlEvent* happening);

    /// <summary>Null before the video is opened.</summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>False when there is no display; the library would then fall back on one that nobody can see.</summary>
    public static bool TryOpenDisplay()
    {
        // Asked outside a desktop session, the Wayland library prints a complaint of its own. A hint, and not the environment:
        // the runtime's threads are up, and changing the environment under them can crash one that reads it at that moment.
        // A variable that the user has set still comes first.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
        {
            SetHint("SDL_VIDEODRIVER", "x11");
        }

        return InitSubSystem(VideoSubsystem) == 0 && VideoDriver is not (null or "offscreen" or "dummy");
    }

    /// <summary>Waits until the GPU has done all that the current context asked of it; without a context it does nothing.</summary>
    internal static void FinishDrawing()
    {
        if (GetGlFunction("glFinish") is not 0 and var finish)
        {
            ((delegate* unmanaged<void>)finish)();
        }
    }

    [LibraryImport(Library, EntryPoint = "SDL_HideWindow")]
    public static partial void HideWindow(nint window);

    /// <summary>
    /// Unlike the managed setter, this reaches native code. It is not safe while other threads run and read the environment, so
    /// the game gives its own settings through <see cref="SetHint"/>.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_setenv", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetEnvironmentVariable(string name, string value, int overwrite = 1);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.I4)]
    internal static partial bool SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    internal static partial int InitSubSystem(uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    internal static partial void AddEventWatch(EventWatcher watcher, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    internal static partial void RemoveEventWatch(EventWatcher watcher, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    internal static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    internal static partial nint CreateSurface(
        byte* pixels, int width, int height, int depth, int pitch, uint redMask, uint greenMask, uint blueMask, uint alphaMask);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    internal static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    internal static partial int ShowMessageBox(uint flags, string title, string text, nint window);

    [LibraryImport(Library, EntryPoint = "SDL_OpenAudioDevice")]
    internal static partial uint OpenAudioDevice(nint name, int captures, in SdlAudioFormat wanted, nint obtained, int allowedChanges);

    [LibraryImport(Library, EntryPoint = "SDL_PauseAudioDevice")]
    internal static partial void PauseAudioDevice(uint device, int paused);

    [LibraryImport(Library, EntryPoint = "SDL_CloseAudioDevice")]
    internal static partial void CloseAudioDevice(uint device);

    /// <summary>The address of an OpenGL function of the current context's driver, or 0.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    internal static partial nint GetGlFunction(string name);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();
}
