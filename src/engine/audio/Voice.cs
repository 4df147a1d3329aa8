namespace Velloran.Engine.Audio;

/// <summary>One playback of a clip. It keeps its own time, so that its state is the same with and without speakers.</summary>
internal sealed class Voice(int number, SoundClip clip, float pitch, ISpeakers? speakers)
{
    /// <summary>Even an immediate stop takes a moment, or it would click.</summary>
    private const float ShortestFade = 0.008f;

    private float _position;
    private float? _fadeLeft;
    private bool _isOver;

    public SoundClip Clip => clip;

    public bool IsLooping { get; private set; } = clip.Loop != SoundLoop.None;

    public SoundState State => this switch
    {
        { _isOver: true } => SoundState.Stopped,
        { _fadeLeft: not null } => SoundState.Stopping,
        { IsLooping: true, Clip.Loop: SoundLoop.UntilCue } when _position >= clip.LoopStart => SoundState.Sustaining,
        _ => SoundState.Playing,
    };

    public void Stop(bool fadeOut)
    {
        if (_isOver || (fadeOut && _fadeLeft is not null))
        {
            return;
        }

        _isOver = !fadeOut;
        _fadeLeft = fadeOut ? clip.FadeOut : ShortestFade;
        speakers?.Stop(number, _fadeLeft.Value);
    }

    public void Cue()
    {
        if (IsLooping && clip.Loop == SoundLoop.UntilCue)
        {
            IsLooping = false;
            speakers?.Cue(number);
        }
    }

    /// <summary>Makes sure that it ends by itself.</summary>
    public void Finish()
    {
        Cue();
        if (IsLooping)
        {
            Stop(fadeOut: true);
        }
    }

    public void Advance(float seconds)
    {
        _position += seconds * pitch;
        if (IsLooping && _position >= clip.LoopEnd && clip.LoopEnd > clip.LoopStart)
        {
            _position = clip.LoopStart + (_position - clip.LoopStart) % (clip.LoopEnd - clip.LoopStart);
        }

        _fadeLeft -= seconds;
        if (_fadeLeft <= 0f || (!IsLooping && _position >= clip.Length))
        {
            Stop(fadeOut: false);
        }
    }
}
