/*
 * Defines two clips in the sound catalogue and follows their instances through start, cue, release
 * and stop, by their state and the counts kept by Sounds. Playback advances only as the engine is
 * run, so the seconds in each test decide which sounds are still playing.
 */
namespace Velloran.Engine.Tests.Audio;

public sealed class SoundInstanceTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public SoundInstanceTests()
    {
        SoundCatalog.Current.Define(new SoundClip("sound:/blip", "", Length: 1f) { Voices = 2 });
        // Repeats the stretch from 0.2 to 0.6 seconds until it is cued, then plays on to its end
        // at 1.
        SoundCatalog.Current.Define(new SoundClip("sound:/hum", "", Length: 1f) { Loop = SoundLoop.UntilCue, LoopStart = 0.2f, LoopEnd = 0.6f });
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_held_sound_sustains_in_real_time_until_it_is_cued()
    {
        // With the game's time stopped, any progress of the sound must come from real time.
        Time.Scale = 0f;
        var hum = Sounds.Create("sound:/hum");
        Assert.Equal(SoundState.Stopped, hum.State);

        hum.Start();
        _engine.RunSeconds(5f);
        Assert.Equal(SoundState.Sustaining, hum.State);

        hum.Cue();
        Assert.Equal(SoundState.Playing, hum.State);
        _engine.RunSeconds(1f);
        Assert.Equal(SoundState.Stopped, hum.State);
    }

    [Fact]
    public void Starting_restarts_and_a_released_instance_finishes_but_takes_no_more_calls()
    {
        var blip = Sounds.Create("sound:/blip");
        blip.Start();
        _engine.RunSeconds(0.8f);
        blip.Start();
        blip.Release();
        blip.Stop();
        _engine.RunSeconds(0.8f);
        // 1.6 seconds have passed, but only 0.8 since the restart, so the voice still plays. The
        // release has already taken the instance off the count, and the Stop after it was ignored.
        Assert.Equal((1, 0), (Sounds.VoiceCount, Sounds.InstanceCount));

        _engine.RunSeconds(0.3f);
        blip.Start();
        Sounds.Create("").Start();
        Assert.Equal(0, Sounds.VoiceCount);
    }

    [Fact]
    public void The_oldest_voice_gives_way()
    {
        var blips = Enumerable.Range(0, 3).Select(_ => Sounds.Create("sound:/blip")).ToList();

        blips.ForEach(blip => blip.Start());

        // The clip allows two voices, so the third start stops the first.
        Assert.Equal([SoundState.Stopped, SoundState.Playing, SoundState.Playing], blips.Select(blip => blip.State));
    }
}
