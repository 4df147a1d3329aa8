/*
 * Hands an ExperienceSliderController a chain of totals without letting time pass between them,
 * then checks where its slider and label have come to rest two seconds later.
 */
namespace Velloran.Game.Tests.Battle;

/// <summary>The experience bar, with a level at every 100 points.</summary>
public sealed class ExperienceBarTests
{
    [Theory]
    [InlineData(new[] { 150 }, 0.75f, "2")]
    [InlineData(new[] { 110, 130, 160 }, 0.6f, "2")]
    [InlineData(new[] { 150, 350 }, 1f, "4")]
    [InlineData(new[] { 150, 210, 240 }, 0.4f, "3")]
    [InlineData(new[] { 1900, 1950 }, 1f, "20")]
    public void It_shows_the_changes_in_turn(int[] totals, float share, string level)
    {
        var world = new StagedWorld("Placed");
        using var game = GameSession.InLobby(world.Profile, world.Options);
        var widgets = new SceneObject("Bar");
        var config = new ExperienceSliderControllerConfig { Slider = widgets.Add<Slider>(), Info = widgets.Add<Label>() };
        var bar = new ExperienceSliderController(config, game.WaitFor<VnBalanceModule>().PlayerLevelBalanceService, totals[0]);

        // Pairs each total with its successor: 110, 130, 160 gives 110 to 130, then 130 to 160. A
        // lone total gives no pair, so the bar shows only what its constructor set.
        foreach (var (from, to) in totals.Zip(totals.Skip(1)))
        {
            bar.StartFilling(from, to);
        }

        game.RunSeconds(2);

        Assert.Equal(share, config.Slider.Value, 0.001f);
        Assert.Equal(level, config.Info.Text);
    }
}
