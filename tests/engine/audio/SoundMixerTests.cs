/*
 * Plays a generated clip through the mixer and checks the frames that come out. The constructor
 * writes the clip as a WAV file into a temporary folder and opens the mixer on it; each test
 * starts voices by number, then pulls frames through the Mix helper. Pulling is what moves the
 * voices on, so the order and size of the Mix calls decide which frame a later assertion sees.
 */
using System.Runtime.InteropServices;

namespace Velloran.Engine.Tests.Audio;

public sealed class SoundMixerTests : IDisposable
{
    private const int Frames = 8000;
    private const float Length = (float)Frames / SoundMixer.Rate;

    private readonly TempFolder _folder = new();
    private readonly SoundMixer _mixer;

    // Each sample of this clip is its own frame number, counted from 1.
    private readonly SoundClip _ramp = new("ramp", "ramp.wav", Length);

    public SoundMixerTests()
    {
        // The WAV fmt chunk as little-endian ints: its size of 16, PCM with one channel, sample
        // rate, bytes per second, then 2 bytes per frame at 16 bits.
        int[] format = [16, 1 | 1 << 16, SoundMixer.Rate, SoundMixer.Rate * 2, 2 | 16 << 16];
        short[] samples = [.. Enumerable.Range(1, Frames).Select(frame => (short)frame)];
        File.WriteAllBytes(_folder[_ramp.File],
        [
            .. "RIFF\0\0\0\0WAVEfmt "u8, .. MemoryMarshal.AsBytes(format.AsSpan()),
            .. "data"u8, .. BitConverter.GetBytes(Frames * 2), .. MemoryMarshal.AsBytes(samples.AsSpan()),
        ]);
        _mixer = new SoundMixer(_folder.Path);
    }

    public void Dispose()
    {
        _mixer.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_held_sound_goes_round_its_loop_frame_for_frame_until_cued_and_then_plays_out()
    {
        _mixer.Play(1, _ramp with { Loop = SoundLoop.UntilCue, LoopStart = Length / 8, LoopEnd = Length / 2 }, pitch: 1);

        // The loop runs from frame 1000 (8000 / 8) to 4000 (8000 / 2), so after sample 4000 comes
        // 1001: 4000 + 3000 + 500 = 7500 frames.
        Assert.Equal([.. Enumerable.Range(1, 4000), .. Enumerable.Range(1001, 3000), .. Enumerable.Range(1001, 500)], Mix(7500));
        _mixer.Cue(1);
        Assert.Equal([.. Enumerable.Range(1501, 6500), 0, 0], Mix(6502));
    }

    [Fact]
    public void Pitch_reads_between_frames()
    {
        _mixer.Play(1, _ramp, pitch: 1.5f);

        // The read position goes 0, 1.5, 3, 4.5, 6. The odd outputs fall halfway between two
        // samples, where rounding would decide, so they are skipped.
        Assert.Equal([1, 4, 7], Mix(5).Where((_, i) => i % 2 == 0));
    }

    [Fact]
    public void A_pause_holds_a_voice_where_it_is_and_drops_those_stopped_meanwhile()
    {
        _mixer.Play(1, _ramp, pitch: 1);
        _mixer.SetPaused(true);
        Mix(1000);
        _mixer.Play(2, _ramp, pitch: 1);
        Assert.All(Mix(1000), sample => Assert.Equal(0, sample));

        _mixer.Stop(2, fadeSeconds: 1);
        _mixer.SetPaused(false);

        // Voice 1 moved on during the first 1000 frames after the pause call and held through the
        // next 1000, so 500 more end at 1500. Any sound from voice 2 would raise that sum, despite
        // its one-second fade.
        Assert.Equal(1500, Mix(500)[^1]);
    }

    [Fact]
    public void Many_voices_never_pass_full_scale_and_a_stop_fades_them_out()
    {
        var voices = Enumerable.Range(1, 30).ToList();
        voices.ForEach(voice => _mixer.Play(voice, _ramp, pitch: 1));
        // Unlimited, the sum at frame 4000 would be 30 * 4000 = 120000, far above 32767.
        Assert.InRange(Mix(4000).Max(), short.MaxValue * 0.9, short.MaxValue);

        voices.ForEach(voice => _mixer.Stop(voice, fadeSeconds: 0.05f));
        var fade = Mix(2000);

        Assert.Equal(0, fade[^1]);
        // The largest step between neighbouring frames stays small, so the stop makes no click.
        Assert.InRange(fade.Zip(fade[1..], (a, b) => Math.Abs(a - b)).Max(), 1, 200);
    }

    private int[] Mix(int frames)
    {
        var output = new Vector2[frames];
        _mixer.Mix(output);
        return [.. output.Select(frame => (int)MathF.Round(frame.Y * short.MaxValue))];
    }
}
