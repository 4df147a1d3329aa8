/*
 * Checks time requests and a cooldown: a freeze must end by itself but must not end a pause set
 * from outside.
 */
namespace Velloran.Platformer.Tests.Time;

// Hidden by a folder's namespace of these tests.
using Time = Velloran.Engine.Time;

public sealed class TimeRequestTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_freeze_frame_lasts_its_real_time()
    {
        BnTimeManager.FreezeFrame(0.2f);
        _engine.RunSeconds(0.15f);
        Assert.InRange(Time.Scale, 0, 0.01f);

        _engine.RunSeconds(0.1f);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void No_request_ends_a_pause()
    {
        BnTimeManager.FreezeFrame(0.1f);
        // The pause comes while the freeze is on; the freeze's end, a new request and Reset must
        // all leave the 0 alone.
        Time.Scale = 0;
        _engine.RunSeconds(0.5f);
        BnTimeManager.Request(0.5f, 0.1f);
        _engine.RunSeconds(0.5f);
        BnTimeManager.Reset();
        _engine.RunSeconds(0.5f);

        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void A_cooldown_drains_rests_and_is_ready_again()
    {
        var cooldown = new BnCooldown { ConsumptionDuration = 2, PauseOnEmptyDuration = 1 };
        cooldown.Initialization();
        cooldown.Start();

        // The totals are 1.9, 2.1, 3 and 3.2 seconds, against 2 of draining and 1 of rest. Select
        // is lazy, so Advance runs only in ToList, once per entry.
        var phases = new[] { 1.9f, 0.2f, 0.9f, 0.2f }.Select(seconds =>
        {
            cooldown.Advance(seconds);
            return (cooldown.IsConsuming, cooldown.Ready);
        });

        Assert.Equal([(true, false), (false, false), (false, false), (false, true)], phases.ToList());
    }
}
