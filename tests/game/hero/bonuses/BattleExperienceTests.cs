/*
 * Checks that added experience stays pending until Apply, which then reports the change kill by
 * kill, raises the level and calls the callback last.
 */
namespace Velloran.Game.Tests.Hero.Bonuses;

public sealed class BattleExperienceTests
{
    [Fact]
    public void Kills_count_only_when_applied_and_one_kill_brings_one_level_up_at_most()
    {
        using var room = TestRoom.From(HeroMaps.Hall);
        var levels = room.Battle.Balance.PlayerLevelBalanceService;
        var experience = new PlayerExperienceModel(levels, room.Battle.PlayerMetaModel);
        var (fourth, events) = (levels.Get(4).Exp, new List<string>());
        experience.EventExperienceChanged += (before, after) => events.Add($"{before}-{after}");
        experience.EventLevelUp += () => events.Add("up");

        experience.AddExperience(1);
        experience.AddExperience(fourth - 1);
        Assert.Empty(events);
        experience.Apply(() => events.Add("done"));
        experience.Apply(null);

        // The second kill jumps from level 1 to the threshold of level 4, yet raises one level-up
        // event. The second Apply has nothing pending and must add no entry, even with a null
        // callback.
        Assert.Equal(["0-1", $"1-{fourth}", "up", "done"], events);
        Assert.Equal(4, experience.CurrentLevel);
    }
}
