namespace Velloran.Playtest;

/// <summary>Speakers that play nothing and write down what they are asked to play.</summary>
internal sealed class Earpiece : ISpeakers
{
    private readonly List<string> _heard = [];

    /// <summary>Takes the paths asked for since the last call.</summary>
    public List<string> TakeHeard()
    {
        List<string> heard = [.. _heard];
        _heard.Clear();
        return heard;
    }

    public void Play(int voice, SoundClip clip, float pitch) => _heard.Add(clip.Path);

    public void Cue(int voice)
    {
    }

    public void Stop(int voice, float fadeSeconds)
    {
    }

    public void SetPaused(bool paused)
    {
    }
}
