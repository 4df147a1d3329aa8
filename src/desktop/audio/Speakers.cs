using System.Runtime.InteropServices;

namespace Velloran.Desktop;

/// <summary>
/// The default sound device, fed by the engine's mixer on the device's own thread. MonoGame's streaming is refilled between
/// frames, so there a level's load would tear the music.
/// </summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const uint AudioSubsystem = 0x10;
    private const ushort FloatSamples = 0x8120;

    /// <summary>16 ms: short enough for a shot to be heard as it is seen.</summary>
    private const ushort BufferFrames = 512;

    private readonly SoundMixer _mixer = new(SoundCatalog.BakedFolder);

    // A field, so that the callback is not collected while the device holds it.
    private readonly FillBuffer _fill;
    private readonly uint _device;

    public Speakers()
    {
        _fill = (_, buffer, bytes) => _mixer.Mix(new Span<Vector2>((void*)buffer, bytes / sizeof(Vector2)));
        var wanted = new SdlAudioFormat(SoundMixer.Rate, FloatSamples, Channels: 2, Frames: BufferFrames)
        {
            Callback = Marshal.GetFunctionPointerForDelegate(_fill),
        };

        HushSoundSystem();
        _device = Sdl.InitSubSystem(AudioSubsystem) == 0 ? Sdl.OpenAudioDevice(0, 0, wanted, 0, 0) : 0;
        if (_device == 0)
        {
            EngineLog.Warning("There is no sound device, so the game plays in silence.");
        }
        else
        {
            Sdl.PauseAudioDevice(_device, 0);
        }
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FillBuffer(nint state, nint buffer, int bytes);

    /// <summary>Null without a device.</summary>
    public ISpeakers? Output => _device == 0 ? null : _mixer;

    public void Dispose()
    {
        if (_device != 0)
        {
            Sdl.CloseAudioDevice(_device);
        }

        _mixer.Dispose();
    }

    /// <summary>Without a sound card, Linux's sound library would print a screenful of its own before our one warning.</summary>
    private static void HushSoundSystem()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}
