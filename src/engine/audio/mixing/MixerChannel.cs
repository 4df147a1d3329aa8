/*
 * Streams one voice from its file into the mixer's output, resampled to the mixer's rate. Begin
 * resets all the state of the voice before, AddTo steps through the file by a fraction of a frame
 * per output frame, and ReadFrame refills the window and wraps the loop. Once IsOver is true,
 * AddTo adds nothing more.
 */
namespace Velloran.Engine.Audio;

/// <summary>One voice on its way through a file, of which it holds only a short window. It is reused for later voices.</summary>
internal sealed class MixerChannel
{
    private const int WindowFrames = 2048;

    private readonly short[] _window = new short[WindowFrames * 2];
    private WaveFile _file = null!;
    private int _windowStart;
    private int _nextFrame;
    private int _loopStart;
    private int _loopEnd;
    private float _step;
    private float _gain;
    private float _fadeStep;

    // The output lies between two frames of the file, this far from the first.
    private (Vector2 From, Vector2 To, float Blend) _between;

    public int Voice { get; private set; }

    public bool IsLooping { get; set; }

    public bool IsOver => _gain <= 0 || _nextFrame > _file.Frames;

    public void Begin(int voice, SoundClip clip, WaveFile file, float pitch)
    {
        (Voice, _file, IsLooping) = (voice, file, clip.Loop != SoundLoop.None);
        _loopStart = (int)Math.Round((double)clip.LoopStart * file.Rate);
        // Capped at the file's length, so that a looping voice wraps before IsOver can see it run
        // past the end.
        _loopEnd = Math.Min((int)Math.Round((double)clip.LoopEnd * file.Rate), file.Frames);
        // A file at 16,000 frames a second and pitch 1 gives 0.5: each of its frames spans two of
        // output.
        _step = pitch * file.Rate / SoundMixer.Rate;
        (_windowStart, _nextFrame, _gain, _fadeStep) = (-WindowFrames, 0, 1, 0);
        _between = (Vector2.Zero, ReadFrame(), 1);
    }

    /// <summary>
    /// The steeper fade wins, so a later, gentler stop cannot prolong one under way. 0.15 seconds
    /// takes 4,800 frames.
    /// </summary>
    public void FadeOut(float seconds) => _fadeStep = Math.Max(_fadeStep, 1 / Math.Max(seconds * SoundMixer.Rate, 1));

    public void Silence() => _gain = 0;

    public void AddTo(Span<Vector2> output)
    {
        var (from, to, blend) = _between;
        for (var i = 0; i < output.Length && !IsOver; i++)
        {
            for (; blend >= 1; blend--)
            {
                (from, to) = (to, ReadFrame());
            }

            output[i] += Vector2.Lerp(from, to, blend) * _gain;
            blend += _step;
            _gain -= _fadeStep;
        }

        _between = (from, to, blend);
    }

    private Vector2 ReadFrame()
    {
        if (IsLooping && _nextFrame >= _loopEnd)
        {
            _nextFrame = _loopStart;
        }

        if (_nextFrame < _windowStart || _nextFrame >= _windowStart + WindowFrames)
        {
            _file.Read(_windowStart = _nextFrame, _window.AsSpan(0, WindowFrames * _file.Channels));
        }

        var left = (_nextFrame++ - _windowStart) * _file.Channels;
        // With one channel both indices are the same, so mono sounds equally on both sides.
        return new Vector2(_window[left], _window[left + _file.Channels - 1]) / short.MaxValue;
    }
}
