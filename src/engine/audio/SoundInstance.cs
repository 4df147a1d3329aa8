namespace Velloran.Engine.Audio;

/// <summary>What a sound instance is doing.</summary>
public enum SoundState
{
    Stopped,
    Playing,

    /// <summary>Held in its loop, waiting for a cue.</summary>
    Sustaining,

    /// <summary>Fading out.</summary>
    Stopping,
}

/// <summary>One playable copy of a sound. It is made stopped, and once released it ignores every call.</summary>
public sealed class SoundInstance
{
    private readonly SoundClip? _clip;
    private Voice? _voice;

    internal SoundInstance(SoundClip? clip)
    {
        _clip = clip;
        IsValid = clip is not null;
    }

    /// <summary>Stands for "no sound".</summary>
    public static SoundInstance None { get; } = new(null);

    /// <summary>False without a sound, and once released.</summary>
    public bool IsValid { get; private set; }

    public SoundState State => _voice?.State ?? SoundState.Stopped;

    /// <summary>Plays from the beginning, also when it is playing already.</summary>
    public void Start()
    {
        if (IsValid)
        {
            _voice?.Stop(fadeOut: false);
            _voice = SoundRuntime.Current.Play(_clip!);
        }
    }

    public void Stop(bool fadeOut = false)
    {
        if (IsValid)
        {
            _voice?.Stop(fadeOut);
        }
    }

    /// <summary>Lets a held loop play out.</summary>
    public void Cue()
    {
        if (IsValid)
        {
            _voice?.Cue();
        }
    }

    /// <summary>Gives the instance up. What is playing finishes; a loop, which nobody could end any more, is brought to its end.</summary>
    public void Release()
    {
        if (IsValid)
        {
            _voice?.Finish();
            IsValid = false;
            SoundRuntime.Current.InstanceCount--;
        }
    }
}
