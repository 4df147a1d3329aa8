/*
 * Reads the first channel of each baked clip as samples between about -1 and 1 and checks
 * loudness, peaks, loop joins and the balance of music against effects. Loudness is the root mean
 * square of a stretch of samples, turned into decibels by the helpers at the end. The test engine
 * is held for the length of a test and disposed after it.
 */
namespace Velloran.Game.Tests.Content;

/// <summary>Measures the sounds as the build baked them. Levels are in decibels below full scale.</summary>
public sealed class BakedSoundTests : IDisposable
{
    private readonly TestEngine _engine = new();

    private static IReadOnlyCollection<SoundClip> Clips => SoundCatalog.Current.Clips;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void No_sound_is_silent_clips_or_is_cut_off()
    {
        Assert.NotEmpty(Clips);
        Assert.All(Clips, clip =>
        {
            var samples = Read(clip);
            // The loudest tenth of a second decides, so a short sound is not marked down for its
            // quiet tail.
            Assert.InRange(Loudest(samples), -36, -9);
            Assert.InRange(Decibels(samples.Max(Math.Abs)), -30, -2);
            // An average away from zero would mean that the whole wave is shifted to one side.
            Assert.InRange(samples.Average(), -0.01, 0.01);
            // A clip that starts or stops away from zero jumps audibly; one that loops forever has
            // no such end.
            Assert.True(clip.Loop == SoundLoop.Forever || Math.Abs(samples[0]) + Math.Abs(samples[^1]) < 0.01, "It clicks.");
        });
    }

    [Fact]
    public void Every_loop_joins_as_smoothly_as_the_sound_around_the_join()
    {
        const int Around = 200;
        Assert.All(Clips.Where(clip => clip.Loop != SoundLoop.None), clip =>
        {
            var samples = Read(clip);
            var (start, end) = (Maths.RoundToInt(clip.LoopStart * SoundMixer.Rate), Maths.RoundToInt(clip.LoopEnd * SoundMixer.Rate));
            float[] before = samples[(end - Around)..end], after = samples[start..(start + Around)];

            // The sample before LoopEnd is followed by the one at LoopStart. That jump may be half
            // as large again as the steepest step in the 200 samples before it.
            Assert.InRange(Math.Abs(after[0] - before[^1]), 0, SteepestStep(before) * 1.5f + 0.001f);
        });

        static float SteepestStep(float[] run) => run.Zip(run[1..], (a, b) => Math.Abs(a - b)).Max();
    }

    [Fact]
    public void The_tunes_are_long_loops_without_gaps_that_stay_under_the_effects()
    {
        var isTune = Clips.ToLookup(clip => clip.Path.StartsWith("sound:/MUSIC/", StringComparison.Ordinal));
        var effects = isTune[false].Select(clip => Loudest(Read(clip))).Order().ToList();
        // A fifth of the effects are quieter than this one: of ten, it is the third quietest.
        var quietEffect = effects[effects.Count / 5];

        Assert.All(isTune[true], tune =>
        {
            Assert.True(tune is { Loop: SoundLoop.Forever, Length: >= 30 });
            // Measured in passages of two seconds, so a gap shows up as a level under -38. The
            // last passage may be cut short and is left out.
            Assert.All(Read(tune).Chunk(SoundMixer.Rate * 2).SkipLast(1), passage => Assert.InRange(Level(passage), -38, quietEffect));
        });
    }

    /// <summary>The first channel.</summary>
    private static float[] Read(SoundClip clip)
    {
        using var file = new WaveFile(Path.Combine(SoundCatalog.BakedFolder, clip.File));
        var interleaved = new short[file.Frames * file.Channels];
        file.Read(0, interleaved);
        // Channels alternate within a frame, so a stereo file is read at 0, 2, 4 and so on.
        return [.. Enumerable.Range(0, file.Frames).Select(frame => interleaved[frame * file.Channels] / (float)short.MaxValue)];
    }

    private static double Loudest(float[] samples) => samples.Chunk(SoundMixer.Rate / 10).Max(Level);

    private static double Level(float[] samples) => Decibels(Math.Sqrt(samples.Average(sample => sample * sample)));

    /// <summary>
    /// Full scale is 0 and half of it about -6; pure silence gives minus infinity, which fails the
    /// range checks.
    /// </summary>
    private static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);
}
