/*
 * Checks that energy is worked out from a stored amount and the time since it last changed, here
 * one point per 600 seconds up to 20. Each test launches the services of SmallMetaGame on a
 * prepared state, moves the engine's clock and reads the service again. The last test checks only
 * how a wait is written as text.
 */
namespace Velloran.Game.Tests.Meta;

public sealed class EnergyTests : IDisposable
{
    private readonly SmallMetaGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With 1799 seconds gone, 1799 / 600 gives 2 points and leaves 599, so the next is 1 second
    /// away. A stamp 900 seconds ahead gives nothing and a full wait of 600. The maximum stops the
    /// refill but does not cut down a stored 25.
    /// </summary>
    [Theory]
    [InlineData(0, 1799, 2, 1)]
    [InlineData(3, 1500, 5, 300)]
    [InlineData(3, -900, 3, 600)]
    [InlineData(3, 86_400, 20, null)]
    [InlineData(25, 86_400, 25, null)]
    public void Energy_comes_back_with_the_clock_up_to_the_maximum(int stored, int secondsAgo, int energy, int? nextIn)
    {
        var service = Launch(stored, secondsAgo).EnergyService;

        Assert.Equal((energy, nextIn), (service.Energy, service.FullEnergy ? null : (int?)service.SecondsBeforeRestoreNext));
    }

    [Fact]
    public void A_profile_that_never_spent_energy_is_full_even_after_the_maximum_was_raised()
    {
        var service = _game.Launch(state => state.EnergyState.Energy = 3).EnergyService;

        // The seconds since the year 1 pass through the negative integers in one half of every 136 years.
        foreach (var years in (int[])[0, 68])
        {
            _game.Engine.Clock.Advance(TimeSpan.FromDays(365.25 * years));
            Assert.Equal(20, service.Energy);
        }
    }

    [Fact]
    public void A_battle_costs_energy_only_after_the_tutorial_and_drops_the_period_begun()
    {
        var meta = Launch(stored: 3, secondsAgo: 1500);

        // The tutorial is still open, so this battle is free and the 3 + 2 restored points stay.
        meta.StartBattle();
        Assert.Equal(5, meta.EnergyService.Energy);

        meta.TutorialMetaService.SetLevelPassed("first");
        meta.TutorialMetaService.SetLevelPassed("second");
        // This one takes all 5 points, which leaves too little for the next.
        meta.StartBattle();
        Assert.Equal("Need more energy", Assert.Throws<Exception>(meta.StartBattle).Message);

        // 300 seconds of the next point had passed before the battle, yet a whole 600 are due
        // after it.
        var relaunched = _game.Launch().EnergyService;
        Assert.Equal((0, 600L), (relaunched.Energy, relaunched.SecondsBeforeRestoreNext));
    }

    [Theory]
    [InlineData(14)]
    [InlineData(-12)]
    public void Time_zones_move_nothing_and_a_clock_set_back_holds_energy_no_longer_than_a_full_refill(int hoursFromUniversal)
    {
        var clock = _game.Engine.Clock;
        var service = Launch(stored: 15, secondsAgo: 0).EnergyService;

        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(hoursFromUniversal), "Far", "Far"));
        clock.Advance(TimeSpan.FromSeconds(600));
        Assert.Equal((16, 600L), (service.Energy, service.SecondsBeforeRestoreNext));

        clock.Advance(TimeSpan.FromDays(365));
        service.SpendEnergy();
        Assert.Equal((15, 600L), (service.Energy, service.SecondsBeforeRestoreNext));
        // The last change now lies a year ahead, and the wait must still be one period, not a
        // year.
        clock.AdjustTime(clock.GetUtcNow() - TimeSpan.FromDays(365));
        Assert.Equal((15, 600L), (service.Energy, service.SecondsBeforeRestoreNext));

        clock.Advance(TimeSpan.FromSeconds(600 * 5));
        Assert.Equal((20, 0L), (service.Energy, service.SecondsBeforeFullRestore));
    }

    /// <summary>
    /// Hours are not folded into days: 90,061 seconds are 25 hours, 1 minute and 1 second.
    /// </summary>
    [Theory]
    [InlineData(52, "00:52")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(86_399, "23:59:59")]
    [InlineData(90_061, "25:01:01")]
    public void The_countdown_shows_hours_once_the_wait_is_an_hour_or_more(long seconds, string text) =>
        Assert.Equal(text, Countdown.Text(seconds));

    /// <summary>
    /// A negative secondsAgo puts the last change into the future.
    /// </summary>
    private PlayerMetaService Launch(int stored, int secondsAgo) => _game.Launch(state =>
        state.EnergyState = new EnergyState { Energy = stored, LastEnergyChange = Clock.UtcNow.AddSeconds(-secondsAgo).Ticks });
}
