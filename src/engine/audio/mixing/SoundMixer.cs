namespace Velloran.Engine.Audio;

/// <summary>
/// Turns the engine's sound commands into stereo samples, streaming every sound from its baked file. Commands come from the
/// main thread and only queue up; the sound device's thread calls <see cref="Mix"/>, so a long frame never starves it.
/// </summary>
public sealed class SoundMixer(string bakedFolder) : ISpeakers, IDisposable
{
    /// <summary>Frames a second.</summary>
    public const int Rate = 32_000;

    /// <summary>A sum beyond this is rounded off towards full scale instead of being cut there.</summary>
    private const float Knee = 0.75f;

    /// <summary>A pause fades over this many frames, or it would click.</summary>
    private const float PauseRamp = 200;

    private readonly Queue<Command> _commands = new();
    private readonly Dictionary<string, WaveFile?> _files = [];
    private readonly List<MixerChannel> _playing = [];
    private readonly Stack<MixerChannel> _spare = new();
    private volatile bool _isPaused;
    private float _volume = 1;

    private enum Order
    {
        Play,
        Cue,
        Stop,
    }

    public void Play(int voice, SoundClip clip, float pitch) => Post(new(Order.Play, voice, pitch, clip));

    public void Cue(int voice) => Post(new(Order.Cue, voice));

    public void Stop(int voice, float fadeSeconds) => Post(new(Order.Stop, voice, fadeSeconds));

    public void SetPaused(bool paused) => _isPaused = paused;

    /// <summary>Fills the buffer with the next frames, left in X and right in Y, between -1 and 1.</summary>
    public void Mix(Span<Vector2> output)
    {
        var target = _isPaused ? 0 : 1;
        while (TakeCommand() is { } command)
        {
            Obey(command);
        }

        output.Clear();
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            _playing[i].AddTo(_volume > 0 || target > 0 ? output : []);
            if (_playing[i].IsOver)
            {
                _spare.Push(_playing[i]);
                _playing.RemoveAt(i);
            }
        }

        foreach (ref var frame in output)
        {
            _volume = Maths.MoveTowards(_volume, target, 1 / PauseRamp);
            frame = new Vector2(Limit(frame.X), Limit(frame.Y)) * _volume;
        }
    }

    /// <summary>Only once <see cref="Mix"/> is no longer called.</summary>
    public void Dispose()
    {
        foreach (var file in _files.Values)
        {
            file?.Dispose();
        }
    }

    private static float Limit(float sample) => Math.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);

    private void Post(Command command)
    {
        lock (_commands)
        {
            _commands.Enqueue(command);
        }
    }

    private Command? TakeCommand()
    {
        lock (_commands)
        {
            return _commands.TryDequeue(out var command) ? command : null;
        }
    }

    private void Obey(Command command)
    {
        if (command.Clip is { } clip && Open(clip.File) is { } file)
        {
            _playing.Add(_spare.TryPop(out var spare) ? spare : new MixerChannel());
            _playing[^1].Begin(command.Voice, clip, file, pitch: command.Amount);
        }

        foreach (var channel in _playing)
        {
            switch (channel.Voice == command.Voice ? command.Order : Order.Play)
            {
                case Order.Cue:
                    channel.IsLooping = false;
                    break;
                case Order.Stop when _volume == 0:
                    channel.Silence();
                    break;
                case Order.Stop:
                    channel.FadeOut(seconds: command.Amount);
                    break;
            }
        }
    }

    private WaveFile? Open(string name)
    {
        if (!_files.TryGetValue(name, out var file))
        {
            try
            {
                file = new WaveFile(Path.Combine(bakedFolder, name));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                EngineLog.Warning($"A sound cannot be played: {failure.Message}");
            }

            _files[name] = file;
        }

        return file;
    }

    private readonly record struct Command(Order Order, int Voice, float Amount = 0, SoundClip? Clip = null);
}
