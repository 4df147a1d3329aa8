/*
 * Plays staged worlds through a GameSession, frame by frame, and checks how rooms, portals,
 * ability choices, pausing and the coin counter follow on one another. A test names its rooms in a
 * StagedWorld, starts it with Play or from the lobby, and drives it with the moves of BattleMoves.
 * Many of those moves wait for their moment, so the order of the calls is the order of the battle.
 * Listeners are attached before the step that should raise their event, or it would be missed.
 */
namespace Velloran.Game.Tests.Battle;

/// <summary>From room to room: what opens a portal, and the ability choices on the way.</summary>
public sealed class BattleCourseTests
{
    [Fact]
    public void Every_kind_of_room_leads_on_and_a_finished_world_pays_all_that_it_gave()
    {
        using var game = new StagedWorld("Chest", "Placed", "Wave", "Boss").Play();

        game.WalkRightUntil(() => game.Find<AbilitiesSelectScreen>() is not null);
        game.ChooseAbility();
        game.LeaveByPortal();
        game.WaitForPlay();
        game.WinPlacedRoom();
        // KillEnemies waits for living enemies, so each pass waits for the next wave, and the
        // portal must still be shut before each of the three.
        for (var wave = 0; wave < 3; wave++)
        {
            Assert.False(game.Level.IsPortalOpen);
            game.KillEnemies();
        }

        game.LeaveByPortal();
        game.WaitForPlay();
        Assert.Contains("400 / 400", game.TextsOf());
        game.KillEnemies();
        game.LeaveByPortal();

        Assert.Contains("WORLD CLEARED!", game.TextsOf(game.WaitFor<GameOverScreen>()));
        game.Click("Continue");
        // Nine kills pay the coins, and four rooms add their gems to the 100 that the purse holds
        // even after a battle without earnings.
        Assert.Equal((9 * StagedWorld.CoinsPerKill, 100 + 4 * StagedWorld.GemsPerRoom), game.Purse);
        Assert.Equal(90, game.Meta.PlayerMetaExperienceService.Info.Current);
        Assert.True(game.Meta.WeaponMetaService.HasWeapon(StagedWorld.RewardWeapon));
        Assert.Equal(4, game.Meta.TierMetaService.Models[0].LevelPassed);
    }

    [Fact]
    public void A_room_that_takes_long_to_load_still_fades_in_with_the_hero_dissolving_into_it()
    {
        using var game = new StagedWorld("Placed", "Placed").Play();
        var built = false;
        // Attached before the room is cleared, so that the building of the next room cannot slip
        // by unnoticed.
        game.Battle!.EventLevelChanged += () => built = true;
        game.KillEnemies();
        game.LeaveByPortal();
        var fade = game.Find<CoreScreen>()!.Transform.Find("Fade")!.SceneObject.Require<Picture>();
        var hero = game.Hero!.GetInChildren<SpriteView>()!.Material;
        game.Await(() => built);

        // The window measures the whole length of the frame that built the room in the frame after it.
        game.FrameLength = 0.6f;
        game.RunFrames();
        // One frame of 0.6 seconds may begin the fade and the dissolve but not use them up, so
        // both values must lie between start and end.
        Assert.InRange(fade.Color.A, 0.5f, 0.99f);
        Assert.InRange(hero.GetFloat("_Dissolve"), 0.5f, 1.09f);

        game.FrameLength = 0.25f;
        game.RunSeconds(1);
        Assert.Equal((0f, 0f), (fade.Color.A, hero.GetFloat("_Dissolve")));
    }

    [Fact]
    public void Two_level_ups_in_one_clearing_give_two_choices_and_one_way_out()
    {
        // One kill is worth a whole level here, so the two enemies of the room bring two level-ups
        // at once.
        using var game = new StagedWorld("Placed", "Placed", "Placed") { ExperiencePerKill = StagedWorld.ExperiencePerLevel }.Play();
        var fades = 0;
        game.Battle!.EventFadeIn += _ => fades++;

        game.KillEnemies();
        game.WaitFor<AbilitiesSelectScreen>();
        // The screen is up, but its second card cannot be found yet; ChooseAbility waits for it.
        Assert.Null(game.FindButton("Second"));
        Assert.False(game.Level.IsPortalOpen);
        game.ChooseAbility();
        game.ChooseAbility();
        game.LeaveByPortal();
        game.WaitForPlay();

        // Two levels were taken, but the fade and the passed room count once: a second choice must
        // not open a second way out.
        Assert.Equal((2, 1, 1), (game.AbilityLevels, fades, game.Battle.TierModel.TierPass));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pool_that_runs_out_offers_what_is_left_and_then_lets_the_hero_go_on(bool companionLeft)
    {
        using var game = new StagedWorld("Placed", "Placed", "Placed") { ExperiencePerKill = StagedWorld.ExperiencePerLevel }.Play();
        // Takes all levels of every ability, or of all but the companion, so that the two
        // level-ups to come meet an almost or entirely empty pool.
        foreach (var type in Outfitting.Abilities.Where(type => !companionLeft || type != BonusAbilityType.PlayerCompanion))
        {
            game.Battle!.TakeAllLevels(type);
        }

        var before = game.AbilityLevels;
        game.KillEnemies();
        if (companionLeft)
        {
            // The companion is alone on offer, and then brings its two upgrades.
            game.Click("First");
            game.Click("Second");
        }

        // With nothing left to offer no choice is clicked, and the portal must open all the same.
        game.LeaveByPortal();
        game.WaitForPlay();

        Assert.Equal(companionLeft ? before + 2 : before, game.AbilityLevels);
    }

    /// <summary>
    /// The frame counts crowd around 49, where BattleEndTests places the loading of the choice,
    /// because the death has to be tried just before, during and after it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(47)]
    [InlineData(48)]
    [InlineData(49)]
    [InlineData(50)]
    [InlineData(60)]
    public void A_choice_that_is_due_as_the_hero_dies_waits_for_the_revive(int framesAfterLevelUp)
    {
        // Half a level per kill makes the two kills of the room one level-up, hence the single
        // ability level at the end.
        using var game = new StagedWorld("Placed", "Placed") { ExperiencePerKill = StagedWorld.ExperiencePerLevel / 2 }.Play();
        game.KillEnemies();
        game.RunFrames(framesAfterLevelUp);

        game.KillHero();
        game.RunSeconds(2);
        // Time stands still while the revive is on offer, and the choice may come only after it is
        // paid for.
        Assert.Equal(0, Time.Scale);
        game.Click("Paid");
        game.ChooseAbility();

        game.Await(() => game.Level.IsPortalOpen);
        Assert.Equal(1, game.AbilityLevels);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-0.55f, true)]
    [InlineData(0.55f, true)]
    [InlineData(0.9f, false)]
    public void A_hero_who_stands_in_the_doorway_goes_through_and_one_before_a_pillar_does_not(float offset, bool leaves)
    {
        using var game = new StagedWorld("Placed", "Placed").Play();
        game.KillEnemies();
        game.Await(() => game.Level.IsPortalOpen);
        var portal = game.WaitFor<LevelExitController>();
        var hasEntered = false;
        portal.EventPortalTriggered += () => hasEntered = true;

        // Sets the hero down near the portal instead of walking there, so that the offset alone
        // decides: 0.55 to either side goes through, 0.9 does not.
        game.Hero!.Transform.Position = portal.Transform.Position + new Vector3(offset, 0.5f, 0);
        game.RunSeconds(3);

        Assert.Equal(leaves, hasEntered);
    }

    [Fact]
    public void Escape_pauses_and_resumes_but_never_during_a_banner_or_over_a_choice()
    {
        using var game = new StagedWorld("Chest").Play();
        // The checks run in a second battle, where an Escape listener left over from the first
        // would show as well.
        game.EndRunFromPause();
        game.StartBattle();

        game.Await(() => game.Find<LevelPresentationController>() is not null);
        // Pressed during the banner, this must neither pause at once nor open the pause screen
        // later.
        game.Press(Key.Escape);
        game.WaitForPlay();
        Assert.Null(game.Find<PauseScreen>());

        game.Press(Key.Escape);
        game.RunSeconds(1);
        Assert.Equal(0, Time.Scale);
        game.Press(Key.Escape);
        Assert.Equal(1, Time.Scale);

        game.WalkRightUntil(() => game.Find<AbilitiesSelectScreen>() is not null);
        // Escape over the open choice must leave it in place, or the ability could not be chosen
        // next.
        game.Press(Key.Escape);
        game.ChooseAbility();
        Assert.Equal(1, game.AbilityLevels);
    }

    [Fact]
    public void A_lobby_popup_that_is_opened_while_the_first_room_loads_does_not_cover_the_battle()
    {
        var world = new StagedWorld("Placed");
        using var game = GameSession.InLobby(world.Profile, world.Options);
        // The button is fetched while the lobby is still up, so that it can be pressed after the
        // battle has begun to load.
        var energy = game.WaitFor(() => game.FindButton("Energy"), "the energy button");

        game.WaitFor<VnGameplayModule>().PlayTier(game.Meta.TierMetaService.Models[0].BalanceModel);
        energy.Press();
        game.RunSeconds(3);

        Assert.IsType<CoreScreen>(Assert.Single(game.Screens));
    }

    [Fact]
    public void A_later_battle_hears_the_stick_once_a_frame()
    {
        using var game = new StagedWorld("Placed").Play();
        game.EndRunFromPause();
        game.StartBattle();
        game.WaitForPlay();
        var inputs = 0;
        game.Battle!.Input.EventPlayerInput += _ => inputs++;

        game.HoldStick(1, 0, seconds: 0.5f);

        // Half a second at 60 frames a second is 30 inputs; a listener surviving from the first
        // battle could double that.
        Assert.Equal(30, inputs);
    }

    [Fact]
    public void The_coin_counter_ends_on_the_newest_total()
    {
        using var game = new StagedWorld("Placed").Play();
        // Equal bounds make the drop exact, so the total can be foretold.
        void Drop(int coins) => game.Battle!.OnEnemyDied(new EnemyModel(new MobDef { MinSoftDrop = coins, MaxSoftDrop = coins }));

        Drop(1000);
        // Only a tenth of a second passes, so the second drop can arrive while the counter is
        // still running up to 1000.
        game.RunSeconds(0.1f);
        Drop(1);
        game.RunSeconds(2);

        Assert.Contains("1001", game.TextsOf());
    }
}
