namespace Velloran.Engine.Audio;

/// <summary>A slot for one sound instance that never leaks its predecessor. While it is empty, calls do nothing.</summary>
public sealed class OwnedSound
{
    private SoundInstance _instance = SoundInstance.None;

    public bool IsValid => _instance.IsValid;

    public SoundState State => _instance.State;

    /// <summary>Releases the previous instance and creates a stopped one.</summary>
    public void Load(string? path)
    {
        Release();
        _instance = Sounds.Create(path);
    }

    /// <inheritdoc cref="SoundInstance.Start"/>
    public void Start() => _instance.Start();

    public void Stop(bool fadeOut = false) => _instance.Stop(fadeOut);

    /// <inheritdoc cref="SoundInstance.Cue"/>
    public void Cue() => _instance.Cue();

    /// <inheritdoc cref="SoundInstance.Release"/>
    public void Release()
    {
        _instance.Release();
        _instance = SoundInstance.None;
    }

    public void StopAndRelease(bool fadeOut = false)
    {
        Stop(fadeOut);
        Release();
    }
}
