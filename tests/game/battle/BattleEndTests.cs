/*
 * Ends battles in many ways and at many moments, and checks what is booked in the purse,
 * experience and world progress, and that nothing of the battle stays behind. Endings and Moments
 * map readable names to actions on a GameSession; the theories carry the names and look the action
 * up. Tests of rewards mostly win one room, end the battle and relaunch the game, so that only
 * what was saved can count. The private helpers build on one another, from clearing the waves to
 * choosing an ability and entering the portal.
 */
namespace Velloran.Game.Tests.Battle;

/// <summary>The ways out of a battle: what each books, and what it leaves behind.</summary>
public sealed class BattleEndTests
{
    /// <summary>
    /// The earnings of one won Placed room, which has two enemies.
    /// </summary>
    private const int Coins = 2 * StagedWorld.CoinsPerKill;
    /// <summary>
    /// The 100 gems are there before the battle; only the rest is earned.
    /// </summary>
    private const int Gems = 100 + StagedWorld.GemsPerRoom;

    /// <summary>
    /// Each action starts in play and ends with the click that leaves for the lobby. Where the
    /// revive times out, no button is pressed on its screen, and the click on Continue waits until
    /// the game-over screen offers it.
    /// </summary>
    private static readonly Dictionary<string, Action<GameSession>> Endings = new()
    {
        ["pause and exit"] = game => game.EndRunFromPause(),
        ["exit after second thoughts"] = game => ClickAll(game, "Pause", "Exit", "No", "Resume", "Pause", "Exit", "Yes"),
        ["declined revive"] = game => Die(game, "GiveUp", "Continue"),
        ["revive that times out"] = game => Die(game, "Continue"),
        ["doubled reward"] = game => Die(game, "GiveUp", "Double"),
        ["paid revive"] = game =>
        {
            // The revive must restore 600 health and let time run again. The second death has to
            // reach GAME OVER within half a second, so it brings no second offer.
            Die(game, "Paid");
            Assert.Equal((600, 1), (game.Hero!.HealthModel!.CurrentHealth, Time.Scale));
            game.RunSeconds(6);
            game.KillHero();
            game.RunSeconds(0.5f);
            Assert.Contains("GAME OVER", game.TextsOf());
            game.Click("Continue");
        },
    };

    /// <summary>
    /// Each action takes a battle that has just been started to one moment, roughly in the order in
    /// which a battle passes them. They expect a Wave room first and enough experience for a
    /// level-up, as the test that uses them sets up.
    /// </summary>
    private static readonly Dictionary<string, Action<GameSession>> Moments = new()
    {
        ["scene loading"] = _ => { },
        ["level loading"] = game => game.WaitFor<Player>(),
        ["before the banner"] = game => game.WaitFor<CoreScreen>(),
        ["banner"] = game => game.WaitFor<LevelPresentationController>(),
        ["wave countdown"] = game => game.WaitForPlay(),
        ["wave appearing"] = game => game.Await(() => game.Battle!.LevelModel is WaveLevelModel { WaveIndex: 0 }),
        ["choice due"] = ClearWaves,
        ["choice loading"] = game => ClearWavesAndRun(game, frames: 49),
        ["choice"] = game => ClearWavesAndRun(game, frames: 70),
        ["portal due"] = Choose,
        ["portal opening"] = game =>
        {
            Choose(game);
            game.Await(() => game.Level.IsPortalOpen);
        },
        ["dissolving"] = EnterPortal,
        ["fade"] = game =>
        {
            var isFading = false;
            // Attached before the hero enters the portal, as the fade follows from that.
            game.Battle!.EventFadeIn += _ => isFading = true;
            EnterPortal(game);
            game.Await(() => isFading);
        },
        ["level change"] = game =>
        {
            Choose(game);
            game.LeaveByPortal();
        },
        ["revive"] = game =>
        {
            game.WaitForPlay();
            game.KillHero();
        },
    };

    public static TheoryData<string> MomentNames => [.. Moments.Keys];

    /// <summary>
    /// Doubling affects the coins only and costs gems, and a paid revive costs gems without
    /// changing the earnings.
    /// </summary>
    [Theory]
    [InlineData("pause and exit", Coins, Gems)]
    [InlineData("exit after second thoughts", Coins, Gems)]
    [InlineData("declined revive", Coins, Gems)]
    [InlineData("revive that times out", Coins, Gems)]
    [InlineData("doubled reward", 2 * Coins, Gems - StagedWorld.DoublingPrice)]
    [InlineData("paid revive", Coins, Gems - StagedWorld.RevivePrice)]
    public void Each_way_out_saves_exactly_its_rewards(string ending, int coins, int gems)
    {
        using var game = new StagedWorld("Placed", "Placed").Play();
        game.WinPlacedRoom();

        Endings[ending](game);
        game.WaitFor<MetaScreenContainer>();
        // The relaunch drops what was only in memory, so the checks below read the saved state.
        game.Relaunch();
        game.RunSeconds(1);

        Assert.Equal((coins, gems), game.Purse);
        // Two kills give 20 experience whichever way the battle ends, so doubling leaves it alone.
        Assert.Equal(20, game.Meta.PlayerMetaExperienceService.Info.Current);
        Assert.Null(game.Find<ContinueGameScreen>());
    }

    /// <summary>
    /// All combinations: 2 * 2 * 3 = 12 cases.
    /// </summary>
    public static MatrixTheoryData<bool, bool, string> LastScreenCases { get; } =
        new([false, true], [false, true], ["nothing", "Continue", "Double"]);

    [Theory]
    [MemberData(nameof(LastScreenCases))]
    public void What_the_last_screen_shows_as_earned_survives_closing_or_killing_the_game_there(
        bool worldFinished, bool killed, string pressed)
    {
        using var game = new StagedWorld("Placed", "Placed").Play();
        game.WinPlacedRoom();
        // Counts the rooms that pay: one when the hero dies in the second room, two when the world
        // is finished.
        var rooms = 1;
        if (worldFinished)
        {
            game.KillEnemies();
            game.LeaveByPortal();
            rooms = 2;
        }
        else
        {
            Die(game, "GiveUp");
        }

        game.WaitFor(() => game.FindButton("Continue"), "the game-over screen");
        // The screen shows earnings only, so the 100 gems from before the battle are added later,
        // for the purse.
        var (coins, gems) = (rooms * Coins, rooms * StagedWorld.GemsPerRoom);
        var shown = game.TextsOf(game.Find<GameOverScreen>());
        Assert.Contains(worldFinished ? "WORLD CLEARED!" : "GAME OVER", shown);
        Assert.Contains($"{coins}", shown);
        Assert.Contains($"{gems}", shown);
        // With nothing pressed, the rewards must already be saved while the screen is still open.
        if (pressed != "nothing")
        {
            game.Click(pressed);
            game.WaitFor<MetaScreenContainer>();
        }

        game.Relaunch(abruptly: killed);
        game.RunSeconds(1);

        gems += 100;
        // A finished world that is doubled ends with 2 * 2 * Coins, and with 100 plus two rooms of
        // gems less the price.
        Assert.Equal(pressed == "Double" ? (2 * coins, gems - StagedWorld.DoublingPrice) : (coins, gems), game.Purse);
        Assert.Equal(rooms * 20, game.Meta.PlayerMetaExperienceService.Info.Current);
        var world = game.Meta.TierMetaService.Models[0];
        Assert.Equal((rooms, worldFinished), (world.LevelPassed, world.Passed));
        Assert.Null(game.Find<ContinueGameScreen>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finished_world_is_paid_when_the_game_ends_before_its_last_screen_is_up(bool killed)
    {
        using var game = new StagedWorld("Placed", "Placed").Play();
        game.WinPlacedRoom();
        game.KillEnemies();
        game.LeaveByPortal();
        // Makes sure that the game ends in the gap between booking the last room and showing the
        // game-over screen.
        Assert.Null(game.FindButton("Continue"));

        game.Relaunch(abruptly: killed);
        game.RunSeconds(1);

        Assert.Equal((2 * Coins, 100 + (2 * StagedWorld.GemsPerRoom)), game.Purse);
        Assert.True(game.Meta.TierMetaService.Models[0].Passed);
    }

    [Theory]
    [InlineData(1f / 60)]
    [InlineData(0.25f)]
    public void The_revive_screen_gives_up_after_its_seconds_of_real_time_however_slow_the_frames(float frameLength)
    {
        using var game = new StagedWorld("Placed").Play();
        game.KillHero();
        game.WaitFor<ReviveScreen>();
        game.FrameLength = frameLength;
        var seconds = game.Battle!.ReviveSystemService.Timer;

        // The offer must still stand 0.3 seconds before its time and be gone 0.3 seconds after it.
        // The margin has to exceed the longest frame, 0.25 seconds, as time moves in whole frames.
        Assert.False(game.RunUntil(() => game.Find<GameOverScreen>() is not null, seconds: seconds - 0.3f));
        Assert.True(game.RunUntil(() => game.Find<GameOverScreen>() is not null, seconds: 0.6f));
    }

    [Fact]
    public void A_player_who_is_one_gem_short_can_neither_revive_nor_double()
    {
        // One purse serves both refusals, which works only while a revive costs no less than
        // doubling.
        using var game = new StagedWorld("Placed") { Profile = new() { Gems = StagedWorld.DoublingPrice - 1 } }.Play();

        // The press on the paid button must not revive the hero, so the game-over screen still has
        // to come.
        Die(game, "Paid");
        game.WaitFor(() => game.FindButton("Continue"), "the game-over screen");

        Assert.Null(game.FindButton("Double"));
        Assert.Equal(StagedWorld.DoublingPrice - 1, game.Purse.Gems);
    }

    [Fact]
    public void A_battle_that_earned_no_coins_sells_no_doubling()
    {
        using var game = new StagedWorld("Placed").Play();

        // The hero dies before any kill, so there are no coins to double.
        Die(game, "GiveUp");
        game.WaitFor(() => game.FindButton("Continue"), "the game-over screen");

        Assert.Null(game.FindButton("Double"));
        game.Click("Continue");
        game.WaitFor<MetaScreenContainer>();
        Assert.Equal((0, 100), game.Purse);
    }

    [Fact]
    public void A_debug_tier_sells_no_doubling_and_leaves_no_gems_for_the_next_battle()
    {
        var world = new StagedWorld("Placed");
        using var game = GameSession.InLobby(world.Profile, world.Options);
        var tier = new TierBalanceModel(debugTier: true);
        // The first level would pay 50 gems, an amount that would stand out in the purse if it
        // were booked, now or with the next battle.
        tier.Add(new LevelDef { TierId = "debug", LevelNames = ["PlacedA"], HardValue = 50 });
        tier.Add(new LevelDef { TierId = "debug", LevelNames = ["PlacedA"] });
        game.WaitFor<VnGameplayModule>().PlayTier(tier);
        game.WaitForPlay();
        game.WinPlacedRoom();

        Die(game, "GiveUp");
        game.WaitFor(() => game.FindButton("Continue"), "the game-over screen");
        Assert.Null(game.FindButton("Double"));
        game.Click("Continue");
        // A second, ordinary battle ends at once, so gems carried over from the debug tier would
        // turn up here.
        game.StartBattle();
        game.EndRunFromPause();

        Assert.Equal((0, 100), game.Purse);
    }

    [Theory]
    [MemberData(nameof(MomentNames))]
    public void Ending_at_any_moment_leaves_a_working_lobby_and_nothing_of_the_battle(string moment)
    {
        var world = new StagedWorld("Wave", "Placed") { ExperiencePerKill = 20 };
        using var game = GameSession.InLobby(world.Profile, world.Options);
        game.RunSeconds(1);
        // Copied before the battle starts, to tell its objects from the lobby's afterwards.
        var lobbyRoots = Scene.Roots.ToList();
        var module = game.WaitFor<VnGameplayModule>();
        module.PlayTier(game.Meta.TierMetaService.Models[0].BalanceModel);
        Moments[moment](game);

        var (battle, lateEvents) = (game.Battle!, 0);
        // The level may not exist yet at the early moments, so it can be null.
        var level = game.Find<LevelManager>();
        battle.OnEventBattleEnd();
        // The listeners are attached only after the end, so whatever they count comes from work
        // that was still under way and should have stopped.
        battle.EventLevelPresentation += _ => lateEvents++;
        battle.EventGameResume += () => lateEvents++;
        level?.EventLevelExitControllerInited += () => lateEvents++;

        // RunUntil returns false only if time kept its normal scale for the whole 12 seconds,
        // which also gives late loading and delays the chance to show.
        Assert.False(game.RunUntil(() => Time.Scale != 1, seconds: 12));
        Assert.Equal(0, lateEvents);
        Assert.DoesNotContain(game.Screens, screen => screen.GetType().Namespace == typeof(CoreScreen).Namespace);
        Assert.Null(game.Find<CoreScene>());
        Assert.Empty(Scene.Roots.Except(lobbyRoots).Select(root => root.Name));
        // A new battle proves that the lobby still works and that the old one left no screen
        // beside the new.
        game.StartBattle();
        game.WaitForPlay();
        game.RunSeconds(2);
        Assert.IsType<CoreScreen>(Assert.Single(game.Screens));
    }

    private static void ClickAll(GameSession game, params string[] buttons) => Array.ForEach(buttons, button => game.Click(button));

    private static void Die(GameSession game, params string[] buttons)
    {
        game.KillHero();
        ClickAll(game, buttons);
    }

    private static void ClearWaves(GameSession game)
    {
        // Matches the three waves of a Wave room; each call waits for its wave to appear.
        for (var wave = 0; wave < 3; wave++)
        {
            game.KillEnemies();
        }
    }

    /// <summary>
    /// The frames count from the last kill, so callers can stop within the loading of the choice
    /// (49) or with it open (70).
    /// </summary>
    private static void ClearWavesAndRun(GameSession game, int frames)
    {
        ClearWaves(game);
        game.RunFrames(frames);
    }

    private static void Choose(GameSession game)
    {
        ClearWaves(game);
        game.ChooseAbility();
    }

    private static void EnterPortal(GameSession game)
    {
        Choose(game);
        // Time stops when the hero enters the portal, so the walk ends in that frame.
        game.WalkRightUntil(() => Time.Scale == 0);
    }
}
