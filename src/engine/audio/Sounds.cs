namespace Velloran.Engine.Audio;

/// <summary>Plays sounds by path. An empty path is no sound; an unknown one is reported once and is no sound either.</summary>
public static class Sounds
{
    /// <summary>Silences each <see cref="SoundSource"/>, and nothing that is played by path.</summary>
    public static bool ListenerMuted { get => Runtime.ListenerMuted; set => Runtime.ListenerMuted = value; }

    public static bool IsPaused => Runtime.IsPaused;

    /// <summary>How many instances have been created and not released.</summary>
    public static int InstanceCount => Runtime.InstanceCount;

    /// <summary>How many sounds are playing.</summary>
    public static int VoiceCount => Runtime.VoiceCount;

    private static SoundRuntime Runtime => SoundRuntime.Current;

    public static SoundInstance Create(string? path)
    {
        if (Runtime.Find(path) is not { } clip)
        {
            return SoundInstance.None;
        }

        Runtime.InstanceCount++;
        return new SoundInstance(clip);
    }

    public static void PlayOnce(string? path)
    {
        if (Runtime.Find(path) is { } clip)
        {
            Runtime.Play(clip).Finish();
        }
    }

    /// <summary>Silences everything, later sounds too, until it is lifted.</summary>
    public static void PauseAll(bool paused) => Runtime.Hold(paused, Runtime.IsSuspended);

    /// <summary>Rests the mixer while the application is in the background.</summary>
    public static void Suspend() => Runtime.Hold(Runtime.IsPaused, suspended: true);

    public static void Resume() => Runtime.Hold(Runtime.IsPaused, suspended: false);
}
