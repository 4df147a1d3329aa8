/*
 * Plays whole battles and checks the analytics lines they leave in the journal. One test takes a
 * staged world through a level-up, a portal, a paid revive and the end of the run; the other
 * steers through the tutorial into the first real level. Take empties the journal and keeps only
 * lines with the given prefixes, so the order of the checks matters: whatever one call filters out
 * is gone for the next.
 */
using System.Text.RegularExpressions;

namespace Velloran.Game.Tests.App;

/// <summary>What analytics hears of a battle that is really played.</summary>
public sealed class BattleAnalyticsTests
{
    [Fact]
    public void A_run_is_reported_from_its_start_through_a_choice_and_a_revive_to_its_end()
    {
        // One kill is worth half a level, so it takes more than one to bring up the ability
        // choice.
        using var game = new StagedWorld("Placed", "Placed") { ExperiencePerKill = StagedWorld.ExperiencePerLevel / 2 }.Play();
        Assert.Equal(
            [
                "level_1_0_start character_health=600 character_max_health=600 character_health_percent=100 character_level=1 "
                    + $"{Abilities(BonusAbilityType.None, 0)} world_play_num=0",
                "ingame_start load_time=* world_id=mosslight world_play_num=1",
                "ingame_launch_1 load_time=* world_id=mosslight world_play_num=1",
            ],
            Take("level_", "ingame_").Select(line => Regex.Replace(line, @"\d+ s \d+ ms", "*")));

        game.KillEnemies();
        game.ChooseAbility();
        game.WaitForPlay();
        // Finds which ability the choice raised, as the test does not fix it beforehand. Single
        // fails if none or several are at level 1.
        var chosen = Enum.GetValues<BonusAbilityType>()
            .Single(type => game.Battle!.PlayerModel.BonusAbilitiesModel.GetModel(type) is { Level: 1 });
        // The lookaheads make sure that neither rejected perk is the chosen one; the word boundary
        // still allows a name that merely begins with it.
        Assert.Matches(
            $"^ingame_character_level_up selected_gun=blaster level=2 selected_perk={chosen} world_play_num=1 "
                + $@"not_selected_perk_1=(?!{chosen}\b)\w+ not_selected_perk_2=(?!{chosen}\b)\w+$",
            Assert.Single(Take("ingame_")));

        game.LeaveByPortal();
        game.WaitForPlay();
        // The new stage's start line already carries the level and ability won in the stage
        // before.
        Assert.EndsWith($"character_level=2 {Abilities(chosen, 1)} world_play_num=1", Assert.Single(Take("level_1_1_start")));

        game.KillHero();
        game.Click("Paid");
        game.WaitForPlay();
        Assert.Equal(
            [
                "resurrect_balance=1",
                "ingame_resurrect_buy character_level=2 world_level=0 hard_price=20 world_id=mosslight world_play_num=1",
            ],
            Take("resurrect_", "ingame_"));

        game.EndRunFromPause();
        game.WaitFor<MetaScreenContainer>();
        var result = $"character_level=2 world_level=1 world_id=mosslight world_play_num=1 {Abilities(chosen, 1)}";
        Assert.Equal(
            [$"ingame_end {result}", $"ingame_finish_1 {result}", "score_posted character=blaster level=mosslight score=1"],
            Take("ingame_", "score_"));

        // A second battle in the same session must raise the launch number to 2.
        game.StartBattle();
        Assert.Single(Take("ingame_launch_2"));
    }

    [Fact]
    public void The_tutorial_reports_its_steps_in_order_and_the_run_is_counted_only_after_it()
    {
        using var game = new GameSession();
        game.WaitFor<TutorialMessageBox>();

        // The stick is set anew on each poll, until the battle is no longer the tutorial or the
        // 120 seconds run out.
        game.Await(() =>
        {
            game.HoldStick(TutorialRoute.Steer(game));
            return !game.Battle!.IsTutorialLevel;
        }, seconds: 120);
        game.WaitForPlay();

        // The short prefix is needed to catch both tutorial_ and tutoria_step lines.
        var events = Take("tutoria", "level_", "ingame_").ToList();
        // Remove takes out one occurrence, so a second such line would break the comparison below.
        Assert.True(events.Remove("tutorial_removed_arrows"), "When the arrows go depends on the player, but they do go.");
        // Times and health are cut off before comparing. Only a step time of 0 minutes is cut, so
        // a step lasting a minute or more fails the test.
        Assert.Equal(
            [
                "tutorial_begin", .. Step("Joystick"), .. Step("Jetpack"), .. Step("Fuel"),
                .. Step("SingleEnemy"), "tutorial_single_mob_killed",
                .. Step("TwoEnemies"), "tutorial_two_mobs_spawned", "tutorial_two_mobs_killed",
                .. Step("Portal"), "tutorial_player_enter_portal", "tutorial_complete",
                "level_1_0_start", "ingame_start", "ingame_launch_1",
            ],
            events.Select(line => Regex.Replace(line, @" (CompletedStepTime=0 m \d+ s$|character_health=.*|load_time=.*)", "")));

        static string[] Step(string name) => ["tutorial_step_started", $"tutoria_step CompletedStepName={name}"];
    }

    private static IEnumerable<string> Take(params string[] prefixes) =>
        Journal.Take().Where(line => prefixes.Any(prefix => line.StartsWith(prefix, StringComparison.Ordinal)));

    /// <summary>
    /// Lists each ability in enum order with level 0 except the owned one; None with 0 therefore
    /// describes a hero without abilities.
    /// </summary>
    private static string Abilities(BonusAbilityType owned, int level) =>
        string.Join(' ', Enum.GetValues<BonusAbilityType>().Select(type => $"{type}={(type == owned ? level : 0)}"));
}
