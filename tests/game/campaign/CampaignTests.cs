namespace Velloran.Game.Tests.Campaign;

// Hidden by a folder's namespace of these tests.
using Campaign = Velloran.Playtest.Campaign;

/// <summary>The whole game as the bot and the monkey play it, on the shipped rooms and tables.</summary>
public sealed class CampaignTests(ITestOutputHelper output)
{
    [Fact]
    public void A_careful_player_clears_every_world_at_the_intended_pace()
    {
        var result = new Campaign(Seed: 1).Play(output.WriteLine);

        Assert.Equal((4, 17, 0, 0), (result.WorldsCleared, result.EnemyKindsKilled, result.Exceptions, result.Stalls));
        Assert.InRange(result.BattlesPerWorld[0], 1, 3);
        Assert.True(result.BattlesPerWorld[^1] > result.BattlesPerWorld[0], "The last world should take more battles than the first.");
        Assert.All(result.MinutesPerWin, minutes => Assert.InRange(minutes, 6, 10));
        Assert.All(result.ChoicesPerWin, choices => Assert.InRange(choices, 6, 9));
        Assert.DoesNotContain(0, result.UpgradesPerBattle[..3]);
        Assert.Equal(0, result.EnergyWaitMinutes);

        // The battle's picture, in its worst world. Every floor shows some rock below it, so a view of none was not measured.
        Assert.InRange(result.ViewBeyondRoom, 0.01, 0.2);
        Assert.InRange(result.HiddenByHud, 0, 0.02);
        Assert.InRange(result.HitsFromOffscreen, 0, 0.05);
    }

    [Fact]
    public void The_seed_alone_decides_how_a_game_goes()
    {
        var (first, again, other) = (HashOf(2), HashOf(2), HashOf(3));

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);

        string HashOf(int seed) => new Campaign(seed) { Worlds = 1 }.Play(output.WriteLine).Hash;
    }

    [Fact]
    public void A_hero_who_stands_still_dies_in_the_first_world()
    {
        using var game = GameSession.InBattle();

        var battle = new Bot(game, seed: 1) { StandsStill = true }.PlayBattle();

        Assert.True(battle.Battle.PlayerModel.HealthModel.IsDead, $"{battle}");
        Assert.False(battle.IsWon);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(4)]
    public void Mischief_and_relaunches_break_nothing(int seed)
    {
        var diary = MonkeyVerb.Run(seed, minutes: 5, output.WriteLine);

        Assert.Empty(diary.Exceptions);
        Assert.Empty(diary.Stalls);
        Assert.Empty(diary.ProgressLost);
        Assert.True(diary is { Launches: > 1, AbruptEnds: > 0, LevelsEntered: > 2 }, "The monkey should have played and relaunched.");
    }
}
