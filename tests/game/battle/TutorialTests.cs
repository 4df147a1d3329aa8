/*
 * Plays the tutorial that a session without a staged world starts in, and checks its advice,
 * arrows, portal and record. Tests that play it through call TutorialRoute.Steer repeatedly from
 * inside a waiting condition, so the condition drives the hero as well as watching for the end.
 * The others stop at one step and look at the screens there.
 */
namespace Velloran.Game.Tests.Battle;

/// <summary>The first launch.</summary>
public sealed class TutorialTests
{
    [Fact]
    public void A_new_player_is_led_through_the_tutorial_into_the_first_world()
    {
        using var game = new GameSession();
        var advice = new List<string>();

        game.Await(() =>
        {
            // The box is polled many times while it shows the same text; Except keeps one copy of
            // each, so the count of 6 is of different texts.
            advice.AddRange(game.Find<TutorialMessageBox>() is { } box ? game.TextsOf(box).Except(advice) : []);
            // The stick stays untouched until the first advice has been seen.
            if (advice.Count > 0)
            {
                game.HoldStick(TutorialRoute.Steer(game));
            }

            return game.Battle is { IsTutorialLevel: false, LevelModel: DefaultLevelModel };
        }, seconds: 120);

        Assert.Equal(6, advice.Count);
        Assert.True(game.Meta.TutorialMetaService.IsTutorialPassed);
        Assert.True(game.Purse.Coins > 0);
        // The first room of the world, with no ability carried over from the tutorial.
        Assert.Equal((0, 0), (game.Battle!.TierModel.TierPass, game.AbilityLevels));
        Assert.IsType<CoreScreen>(Assert.Single(game.Screens));
    }

    [Fact]
    public void A_player_who_steers_from_the_start_is_shown_the_arrow_at_the_stick_and_left_with_none()
    {
        using var game = new GameSession();
        var pointed = false;

        for (var left = 3f; left > 0; left -= game.FrameLength)
        {
            game.HoldStick(new Vector2(1, 0));
            game.RunFrames();
            // Remembers a sighting in any frame, since the arrow is gone by the end; a missing
            // link in the chain counts as not seen.
            pointed |= game.Find<TutorialArrows>()?.GetInChildren<ArrowContainer>()?.Transform.Find("AtJoystick")?.SceneObject.IsActive
                is true;
        }

        Assert.True(pointed);
        Assert.Null(game.Find<TutorialArrows>());
    }

    [Fact]
    public void The_advice_turns_see_through_while_the_hero_is_behind_it()
    {
        using var game = new GameSession();
        var advice = game.WaitFor<TutorialMessageBox>();
        game.RunSeconds(0.5f);
        var veil = advice.Get<WidgetGroup>()!;
        var card = advice.Transform.Find("Box")!;
        var home = card.LocalPosition;
        var hero = Scene.View!.WorldToScreen(game.Hero!.DravikController.ColliderCenterPosition.ToVector3());

        // Takes the hero's place from screen to widget space and then into the advice's own space,
        // so the card lies over him wherever the camera is.
        card.LocalPosition = advice.Transform.ToLocalPoint(Display.ToWidgetSpace(hero).ToVector3()) with { Z = 0 };
        game.RunSeconds(0.5f);
        // Read before the card goes home, because the veil recovers afterwards.
        var behind = veil.Alpha;
        card.LocalPosition = home;
        game.RunSeconds(0.5f);

        Assert.InRange(behind, 0, 0.5f);
        Assert.Equal(1, veil.Alpha);
    }

    [Theory]
    [InlineData(0, "to walk")]
    [InlineData(3, "Now fly!")]
    public void The_advice_comes_back_after_a_pause(float secondsOfSteering, string advice)
    {
        using var game = new GameSession();
        game.WaitFor<TutorialMessageBox>();
        // No steering leaves the walking advice up, while three seconds to the right lead on to
        // the flying one.
        game.HoldStick(1, 0, secondsOfSteering);

        game.Click("Pause");
        game.Click("Resume");

        // A tenth of a second is all it gets, so the advice has to return at once and with the
        // step's own text.
        Assert.Contains(advice, game.TextsOf(game.WaitFor<TutorialMessageBox>(seconds: 0.1f)).Single());
    }

    [Fact]
    public void Only_the_portal_step_opens_the_portal_and_a_replay_is_recorded_once()
    {
        using var game = new GameSession();
        game.WaitFor<TutorialMessageBox>();

        // Brings up the ability choice ahead of its step; making the choice must not open the
        // portal.
        game.Battle!.OnAbiltiesScreenTrigger();
        game.ChooseAbility();
        Assert.False(game.RunUntil(() => game.Level.IsPortalOpen, seconds: 1));

        game.Battle.LevelComplete();
        game.RunSeconds(2);
        game.Await(() =>
        {
            game.HoldStick(TutorialRoute.Steer(game));
            return !game.Battle.IsTutorialLevel;
        }, seconds: 120);
        // The flag is checked after a new launch, so it has to come from the saved profile.
        game.Relaunch();

        Assert.True(game.Meta.TutorialMetaService.IsTutorialPassed);
    }

    [Fact]
    public void The_tutorial_has_no_exit_and_dying_in_it_sells_no_doubling()
    {
        using var game = new GameSession();
        // With gems in the purse, a missing Double button cannot be put down to lack of money.
        game.Meta.CurrencyService.Increase(CurrencyType.Hard, 100, "test");

        game.Click("Pause");
        // Waiting for Resume proves that the pause screen is up; before that, a missing Exit would
        // mean nothing.
        game.WaitFor(() => game.FindButton("Resume"), "the pause screen");
        Assert.Null(game.FindButton("Exit"));
        game.Click("Resume");

        game.KillHero();
        game.WaitFor(() => game.FindButton("Continue"), "the game-over screen", seconds: 15);
        Assert.Null(game.FindButton("Double"));
        game.Click("Continue");
        game.StartBattle();
        Assert.True(game.Battle!.IsTutorialLevel);
    }
}
