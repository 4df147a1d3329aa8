namespace Velloran.Engine.Audio;

/// <summary>
/// Carries out the engine's sound commands. A voice number is never reused, and commands for a finished voice are harmless.
/// </summary>
public interface ISpeakers
{
    /// <summary>Plays a clip from its start, at <paramref name="pitch"/> times its speed.</summary>
    void Play(int voice, SoundClip clip, float pitch);

    /// <summary>Lets the voice run on past its loop.</summary>
    void Cue(int voice);

    void Stop(int voice, float fadeSeconds);

    /// <summary>Holds all voices where they are, later ones too.</summary>
    void SetPaused(bool paused);
}
