namespace Velloran.Engine.Audio;

/// <summary>Keeps the playing voices, limits their number and passes commands on to the speakers.</summary>
internal sealed class SoundRuntime : IDisposable
{
    private const int MostVoices = 32;

    private readonly ISpeakers? _speakers = EngineHost.Current.Options.Speakers;
    private readonly List<Voice> _voices = [];
    private readonly HashSet<string> _reportedMissing = [];
    private int _lastVoice;

    public static SoundRuntime Current => RunState<SoundRuntime>.Current;

    public int InstanceCount { get; set; }

    public int VoiceCount => _voices.Count(voice => voice.State != SoundState.Stopped);

    public bool ListenerMuted { get; set; }

    public bool IsPaused { get; private set; }

    public bool IsSuspended { get; private set; }

    public SoundClip? Find(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        var clip = SoundCatalog.Current.Find(path);
        if (clip is null && _reportedMissing.Add(path))
        {
            EngineLog.Warning($"There is no sound '{path}'.");
        }

        return clip;
    }

    public Voice Play(SoundClip clip)
    {
        MakeRoomFor(clip);
        var pitch = 1f + Dice.Visual.Range(-clip.PitchSpread, clip.PitchSpread);
        var voice = new Voice(++_lastVoice, clip, pitch, _speakers);
        _voices.Add(voice);
        _speakers?.Play(_lastVoice, clip, pitch);
        return voice;
    }

    public void Hold(bool paused, bool suspended)
    {
        (IsPaused, IsSuspended) = (paused, suspended);
        _speakers?.SetPaused(paused || suspended);
    }

    // Time runs on during a pause, so that the effects of a muted minute do not all sound when it ends.
    public void Advance(float seconds)
    {
        foreach (var voice in _voices)
        {
            voice.Advance(seconds);
        }

        DropStopped();
    }

    public void Dispose() => _voices.ForEach(voice => voice.Stop(fadeOut: false));

    private void DropStopped() => _voices.RemoveAll(static voice => voice.State == SoundState.Stopped);

    /// <summary>The oldest voice gives way: first among those of the same clip, then among those that would end anyway.</summary>
    private void MakeRoomFor(SoundClip clip)
    {
        DropStopped();
        Voice? oldestAlike = null;
        var alike = 0;
        foreach (var voice in _voices)
        {
            if (ReferenceEquals(voice.Clip, clip))
            {
                oldestAlike ??= voice;
                alike++;
            }
        }

        if (alike >= clip.Voices)
        {
            oldestAlike?.Stop(fadeOut: false);
        }
        else if (_voices.Count >= MostVoices)
        {
            (_voices.Find(static voice => !voice.IsLooping) ?? _voices[0]).Stop(fadeOut: false);
        }
    }
}
