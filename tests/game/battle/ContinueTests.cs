/*
 * Plays a small staged world part-way, closes the session and checks what the next launch offers,
 * restores and pays. Most tests follow one path: build a StagedWorld, drive the GameSession to a
 * chosen moment, call Relaunch, then either accept the offer with "Yes" and wait for play, or
 * check that no ContinueGameScreen appears. The last test stays in one session and follows the
 * payout through to the meta screen.
 */
namespace Velloran.Game.Tests.Battle;

/// <summary>Closing the window in the middle of a run, and launching again.</summary>
public sealed class ContinueTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_continued_run_has_its_room_and_abilities_and_pays_only_what_it_gained(bool killed)
    {
        // Experience starts at 30, so a payout that lost or recounted the old total would show in
        // the final sum.
        var veteran = new Profile { Edit = save => save.PlayerMetaState.MetaExperienceState.Experience = 30 };
        using var game = new StagedWorld("Chest", "Placed", "Placed") { Profile = veteran }.Play();
        game.WalkRightUntil(() => game.Find<AbilitiesSelectScreen>() is not null);
        game.ChooseAbility();
        game.LeaveByPortal();
        game.Click("Pause");
        var before = Run(game);

        game.Relaunch(abruptly: killed);
        game.Click("Yes");
        game.WaitForPlay();

        Assert.Equal(before, Run(game));
        game.WinPlacedRoom();
        game.EndRunFromPause();
        // The Chest room has no enemies, so the gain is the Placed room's two kills at 10 each.
        Assert.Equal(30 + 20, game.Meta.PlayerMetaExperienceService.Info.Current);
        Assert.Equal(2 * StagedWorld.GemsPerRoom, game.Purse.Gems);

        // Single throws unless there is exactly one ability, so the comparison also catches one
        // that was lost or doubled.
        static (string, int, BonusAbilityType) Run(GameSession game) =>
            (game.Level.LevelName, game.Battle!.TierModel.TierPass, game.Battle.PlayerModel.BonusAbilitiesModel.GetModels().Single().Type);
    }

    [Fact]
    public void Quitting_between_two_rooms_records_the_layout_of_the_next()
    {
        using var game = new StagedWorld("Placed", "Placed", "Placed").Play();
        game.KillEnemies();

        // As if this were the second room in its third layout; the room after it has only one.
        game.Battle!.TierModel.SetCurrentLevel(1, 2);
        game.Battle.LevelModel = new DefaultLevelModel(game.Battle.TierModel.GetCurrentLevel().Def, "PlacedC");
        game.LeaveByPortal();

        game.Relaunch();
        game.Click("Yes");
        game.WaitForPlay();

        // Room index 2 is even and so has one layout name; carrying layout 2 over from the room
        // before would point past it.
        Assert.Equal((2, 0), (game.Battle.TierModel.TierPass, game.Battle.TierModel.LayoutIndex));
    }

    [Theory]
    [InlineData("first room")]
    [InlineData("revive screen")]
    [InlineData("exit screen")]
    [InlineData("last portal")]
    [InlineData("last portal", true)]
    public void Nothing_is_offered_after_quitting_at(string place, bool killed = false)
    {
        using var game = new StagedWorld("Placed", "Placed").Play();
        // Winning the first room puts the hero in the second of two, which makes the next portal
        // the last.
        if (place != "first room")
        {
            game.WinPlacedRoom();
        }

        switch (place)
        {
            case "revive screen":
                game.KillHero();
                game.WaitFor<ReviveScreen>();
                break;
            case "exit screen":
                game.Click("Pause");
                game.Click("Exit");
                game.WaitFor<ExitScreen>();
                break;
            case "last portal":
                game.KillEnemies();
                game.LeaveByPortal();
                break;
        }

        game.Relaunch(abruptly: killed);

        Assert.False(game.RunUntil(() => game.Find<ContinueGameScreen>() is not null, seconds: 1));
    }

    [Fact]
    public void A_world_whose_record_was_cleared_at_its_last_portal_still_pays_every_room()
    {
        using var game = new StagedWorld("Placed", "Placed").Play();
        game.WinPlacedRoom();
        game.KillEnemies();
        game.LeaveByPortal();
        game.WaitFor<GameOverScreen>();
        game.RunSeconds(1);
        game.Click("Continue");
        game.WaitFor<MetaScreenContainer>();

        // The default profile's 100 gems plus two rooms at 2 each make 104.
        Assert.Equal(100 + 2 * StagedWorld.GemsPerRoom, game.Purse.Gems);
    }
}
