/*
 * Plays the page of worlds in a running lobby: stepping through the worlds, starting or continuing
 * a battle, and buying energy when there is too little. InLobby replaces the real levels with
 * small ones and WithUnfinishedRun adds a saved battle to them. Swipe and View do the moving and
 * the reading, and both let the scene run on so that the page is at rest.
 */
namespace Velloran.Game.Tests.Meta;

public sealed class WorldsPageTests
{
    [Fact]
    public void Arrows_and_swipes_step_through_the_worlds_and_only_open_ones_can_be_played()
    {
        // With one world passed the second is open too, and the page begins there.
        using var game = InLobby(new Profile { WorldsPassed = 1 });
        Assert.Equal(("Shiverglass Mines", "Previous Next Play"), View(game));

        Swipe(game, 300);
        Assert.Equal(("Mosslight Hollow", "Next Play"), View(game));

        // None of these three moves the page: the first world has nothing before it, 100 is too
        // short, and 300 in 3 seconds is too slow.
        Swipe(game, 300);
        Swipe(game, -100);
        Swipe(game, -300, seconds: 3);
        Assert.Equal(("Mosslight Hollow", "Next Play"), View(game));

        game.Click("Next");
        game.Click("Next");
        // This world is still closed, so it can be looked at but has no Play button.
        Assert.Equal(("Cinder Foundry", "Previous Next"), View(game));

        // A long swipe still moves by one world only.
        Swipe(game, -900);
        Assert.Equal(("The Drowned Observatory", "Previous Next"), View(game));

        game.Click("Next");
        // One more page follows the last world, with no title and only the way back.
        Assert.Equal((null, "Previous"), View(game));
    }

    [Fact]
    public void Play_starts_the_focused_world_and_the_energy_spent_comes_back_with_the_clock()
    {
        using var game = InLobby(new Profile { WorldsPassed = 1 });
        var full = game.Meta.EnergyService.Energy;
        // Moves the focus off the world shown at first, so that the event below proves that the
        // focused one was started.
        Swipe(game, 300);
        Journal.Take();

        game.StartBattle();
        game.LeaveBattle();

        var sent = Journal.Take();
        Assert.Contains(sent, line => line.StartsWith("ingame_launch_1 ") && line.EndsWith("world_id=mosslight world_play_num=1"));
        Assert.Contains(sent, line => line.StartsWith("ingame_finish_1 character_level=1 "));

        var (left, wait) = (game.Meta.EnergyService.Energy, game.Meta.EnergyService.SecondsBeforeRestoreNext);
        Assert.True(left < full);
        // Two seconds before the point is due the old amount must still be shown. The 3 seconds
        // that follow pass that moment with the game running, so the counter has to update by
        // itself.
        game.Relaunch(after: TimeSpan.FromSeconds(wait - 2));
        Assert.Contains($"{left}/{full}", game.TextsOf<PlayerStatsScreen>());
        game.RunSeconds(3);
        Assert.Contains($"{left + 1}/{full}", game.TextsOf<PlayerStatsScreen>());
    }

    [Fact]
    public void Short_energy_is_offered_for_gems_and_short_gems_lead_to_the_shop()
    {
        using var game = InLobby(new Profile
        {
            Edit = save => save.PlayerMetaState.EnergyState = new EnergyState { LastEnergyChange = Clock.Now.Ticks },
        });
        var packs = game.App.GetInChildren<VnBalanceModule>()!.EnergyPackBalanceService.Definitions;
        game.Meta.OnIncreaseHard(packs.Sum(pack => pack.Cost));

        game.Click("Play");
        game.WaitFor<PurchaseEnergyScreen>();
        // The offer covers the page, so this swipe must not reach it. The title checked further
        // down would otherwise be that of the second world.
        Swipe(game, -300);
        for (var pack = 0; pack < packs.Count; pack++)
        {
            game.Buy<EnergyPackControllerUi>(pack);
        }

        Assert.Equal((null, 0, packs.Sum(pack => pack.Value)), (game.Battle, game.Money.Gems, game.Meta.EnergyService.Energy));

        // The gems were just enough for each pack once, so this press closes the offer and leads
        // to the shop.
        game.Buy<EnergyPackControllerUi>(0);
        Assert.Equal((MetaSubScreenType.Shop, null), (game.Page, game.Find<PurchaseEnergyScreen>()));

        game.OpenTab("Worlds");
        Assert.Equal("Mosslight Hollow", View(game).Title);
        game.Click("Energy");
        game.WaitFor(() => game.FindButton("Buy"), "a pack that can be pressed again");

        game.Relaunch();
        Assert.Equal(packs.Sum(pack => pack.Value), game.Meta.EnergyService.Energy);
    }

    [Fact]
    public void An_unfinished_run_is_continued_for_free_and_Play_is_covered_and_does_nothing_while_it_loads()
    {
        using var game = WithUnfinishedRun("mosslight");
        var energy = game.Meta.EnergyService.Energy;
        // The saved index counts from 0 and the text from 1, so index 1 is level 2.
        Assert.Contains("Level: 2", game.TextsOf<ContinueGameScreen>());
        Assert.Null(game.FindButton("Play"));

        game.WaitFor(() => game.FindButton("Yes"), "the offer").Press();
        var battle = game.Battle;
        // The button is covered, so FindButton does not return it and it is sought among all those
        // in the scene.
        var play = Scene.FindAll<Pressable>().Single(button => game.TextsOf(button).Contains("PLAY"));
        Assert.False(play.IsReachable);
        play.Press();
        game.WaitFor<CoreScreen>();

        // A second start would have replaced the battle or taken energy.
        Assert.Equal((battle, energy), (game.Battle, game.Meta.EnergyService.Energy));
    }

    [Theory]
    [InlineData("mosslight", true)]
    [InlineData("a world that was removed", false)]
    public void A_run_that_is_declined_or_whose_world_is_gone_is_not_offered_again(string tierId, bool isOffered)
    {
        using var game = WithUnfinishedRun(tierId);
        // A run in a world that no longer exists is never offered, so there is nothing to decline.
        if (isOffered)
        {
            game.Click("No");
        }

        game.RunSeconds(0.5f);

        Assert.Null(game.Find<ContinueGameScreen>());
        // The run must be gone from the store as well, or the next launch would find it again.
        Assert.StartsWith("""{"LevelState":null""", Preferences.GetString("PlayerBattleState"));
    }

    /// <summary>Four worlds of three empty rooms, whatever the real ones hold.</summary>
    private static GameSession InLobby(Profile profile)
    {
        var levels =
            from world in new[] { "mosslight", "shiverglass", "cinder", "observatory" }
            from index in Enumerable.Range(0, 3)
            select new LevelDef { TierId = world, LevenIndex = index, LevelNames = ["Mosslight00"] };
        // The table has to be replaced before the launch that reads it.
        return GameSession.InLobby(
            profile, new SessionOptions { BeforeLaunch = () => Assets.Define("Balance/LevelDef.json", GameJson.Write(levels)) });
    }

    private static GameSession WithUnfinishedRun(string tierId) => InLobby(new Profile
    {
        Edit = save => save.PlayerBattleState.LevelState = new LevelState { TierId = tierId, LevelIndex = 1 },
    });

    private static void Swipe(GameSession game, float distance, float seconds = 0.2f)
    {
        // The swipe is centred on the screen: on a width of 1000, a distance of 300 runs from 350
        // to 650. A positive distance goes right, to the previous world.
        var start = new Vector2((Display.Width - distance) / 2, 1500);
        game.Drag(start, start with { X = start.X + distance }, seconds);
        game.RunSeconds(0.5f);
    }

    private static (string? Title, string Buttons) View(GameSession game)
    {
        game.RunSeconds(0.5f);
        var page = game.WaitFor<MainScreen>();
        var title = page.Transform.Find("Title")!.SceneObject;
        // Only active buttons are listed, so a missing name means that the button is hidden.
        var buttons = page.GetAllInChildren<Button>().Select(button => button.SceneObject.Name);
        return (title.IsActive ? title.Require<Label>().Text : null, string.Join(' ', buttons));
    }
}
