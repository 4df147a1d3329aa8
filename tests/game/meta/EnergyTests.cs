namespace Velloran.Game.Tests.Meta;

public sealed class EnergyTests : IDisposable
{
    private readonly SmallMetaGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, 1799, 2, 1)]
    [InlineData(3, 1500, 5, 300)]
    [InlineData(3, -900, 3, 1500)]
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

        meta.StartBattle();
        Assert.Equal(5, meta.EnergyService.Energy);

        meta.TutorialMetaService.SetLevelPassed("first");
        meta.TutorialMetaService.SetLevelPassed("second");
        meta.StartBattle();
        Assert.Equal("Need more energy", Assert.Throws<Exception>(meta.StartBattle).Message);

        var relaunched = _game.Launch().EnergyService;
        Assert.Equal((0, 600L), (relaunched.Energy, relaunched.SecondsBeforeRestoreNext));
    }

    private PlayerMetaService Launch(int stored, int secondsAgo) => _game.Launch(state =>
        state.EnergyState = new EnergyState { Energy = stored, LastEnergyChange = Clock.Now.AddSeconds(-secondsAgo).Ticks });
}
