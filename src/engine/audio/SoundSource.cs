namespace Velloran.Engine.Audio;

/// <summary>Plays sounds from a scene object. Unlike those played by path, they obey <see cref="Sounds.ListenerMuted"/>.</summary>
public sealed class SoundSource : Behaviour
{
    private readonly OwnedSound _sound = new();

    [Editable, SoundPath]
    public string Path { get; set; } = "";

    public bool IsPlaying => _sound.State != SoundState.Stopped;

    public void Play()
    {
        _sound.StopAndRelease();
        _sound.Load(IsAudible ? Path : null);
        _sound.Start();
    }

    public void Stop() => _sound.StopAndRelease();

    private bool IsAudible => IsLive && !Sounds.ListenerMuted;

    protected override void OnDeactivated() => Stop();
}
