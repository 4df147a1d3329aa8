using System.Diagnostics;

namespace Velloran.Playtest;

/// <summary>
/// Stands in for a sound device: a thread of its own asks the game's mixer for a buffer as often as a device would, so that the
/// sounds the game plays are opened and streamed, and it notes how long each buffer took to fill.
/// </summary>
internal sealed class Hearing : IDisposable
{
    /// <summary>As many as the game's own device asks for.</summary>
    private const int BufferFrames = 512;

    public const double BufferMs = BufferFrames * 1000.0 / SoundMixer.Rate;

    private readonly Vector2[] _buffer = new Vector2[BufferFrames];
    private readonly Thread _device;
    private volatile bool _stopping;
    private long _worstTicks;

    public Hearing()
    {
        _device = new Thread(Listen) { IsBackground = true, Name = "Hearing" };
        _device.Start();
    }

    public SoundMixer Mixer { get; } = new(SoundCatalog.BakedFolder);

    public double WorstMixMs => TimeSpan.FromTicks(Interlocked.Read(ref _worstTicks)).TotalMilliseconds;

    public void Dispose()
    {
        _stopping = true;
        _device.Join();
        Mixer.Dispose();
    }

    private void Listen()
    {
        var next = Stopwatch.GetTimestamp();
        var period = (long)(BufferMs / 1000 * Stopwatch.Frequency);
        while (!_stopping)
        {
            var start = Stopwatch.GetTimestamp();
            Mixer.Mix(_buffer);
            var took = Stopwatch.GetElapsedTime(start).Ticks;
            if (took > _worstTicks)
            {
                Interlocked.Exchange(ref _worstTicks, took);
            }

            next += period;
            var wait = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), next);
            if (wait > TimeSpan.Zero)
            {
                Thread.Sleep(wait);
            }
        }
    }
}
