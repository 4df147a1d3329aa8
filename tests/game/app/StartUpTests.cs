/*
 * Checks the game from launch to its first screens, and what it does on its own meanwhile:
 * analytics events, reminders, pausing and frame rate reports. Each test opens a GameSession,
 * steps it, and reads the effects from the session, the notification schedule or the analytics
 * file, which Events and Reports parse line by line. The last test plays the same short game in
 * two settings to show that no state is carried over.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Velloran.Game.Tests.App;

public sealed class StartUpTests
{
    [Fact]
    public void A_first_launch_goes_through_its_steps_in_order_into_the_tutorial_without_spending_energy()
    {
        using var game = new GameSession();

        game.WaitFor<CoreScreen>();

        Assert.True(game.Battle!.IsTutorialLevel);
        Assert.True(game.Meta.EnergyService.FullEnergy);
        // The tutorial's message box and arrows may lie over the battle, so they are left out of
        // the count.
        Assert.IsType<CoreScreen>(Assert.Single(game.Screens, screen => screen is not (TutorialMessageBox or TutorialArrows)));
        Assert.False(game.App.Transform.Find("LoadingScreen")!.SceneObject.IsActive);
        string[] steps = ["app_init", "init_modules", "start_scene_load_complete", "load_complete"];
        // The filter keeps order and repeats, so each step must appear exactly once and in this
        // sequence.
        Assert.Equal(steps, Events().Where(steps.Contains));
        Assert.Equal(1, SocialLink.Launches);
    }

    /// <summary>
    /// The cases sit on the edges of the hours: at 12:00:00 on 1 June a reminder is left for the
    /// next noon, one second later none is. The cultures bring other calendars, number formats and
    /// casing rules.
    /// </summary>
    [Theory]
    [InlineData("2030-12-31 00:00:00", "EnemiesGainPower 2031-01-01 12:00", "en-US")]
    [InlineData("2030-06-01 12:00:00", "EnemiesGainPower 2030-06-02 12:00", "de-DE")]
    [InlineData("2030-06-01 12:00:01", "", "tr-TR")]
    [InlineData("2030-06-30 14:00:00", "NewHeights 2030-07-01 18:00", "ar-SA")]
    [InlineData("2030-06-01 18:00:01", "", "ja-JP")]
    public void The_game_starts_at_any_hour_in_any_culture_and_leaves_the_reminder_of_that_hour(
        string time, string reminder, string culture)
    {
        var launch = DateTime.Parse(time, CultureInfo.InvariantCulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(culture);
        // With frames of a billionth of a second the clock hardly moves on the way to the lobby,
        // so the game is paused at the hour given.
        using var game = GameSession.InLobby(options: new() { StartTime = launch, FrameLength = 1e-9f });

        game.Host.SetPaused(true);

        Assert.Equal("english", TextManager.Instance!.CurrentLanguage);
        // Formatted without the current culture, or the expected text would itself change with the
        // case.
        Assert.Equal(reminder, string.Concat(NotificationSchedule.All.Select(entry =>
            FormattableString.Invariant($"{(PushNotificationType)entry.Key} {entry.Value.FireTime:yyyy-MM-dd HH:mm}"))));
    }

    [Fact]
    public void Minimising_silences_the_game_and_schedules_the_energy_notice_until_it_is_back()
    {
        const int Notice = (int)PushNotificationType.FillEnergy;
        using var game = GameSession.InBattle();

        game.Host.SetPaused(true);
        Assert.True(Sounds.IsPaused);
        Assert.Equal(Clock.Now.AddSeconds(game.Meta.EnergyService.SecondsBeforeFullRestore), NotificationSchedule.All[Notice].FireTime);

        game.Host.SetPaused(false);
        Assert.False(Sounds.IsPaused);
        Assert.Equal(NotificationStatus.Unknown, NotificationSchedule.StatusOf(Notice));
    }

    [Fact]
    public void The_frame_rate_is_reported_every_five_seconds_of_game_time()
    {
        using var game = GameSession.InLobby();

        game.RunSeconds(11);
        // Eleven seconds bring reports at 5 and 10. With the scale at 0 game time stands still, so
        // the next eleven add none.
        Time.Scale = 0;
        game.RunSeconds(11);

        Assert.Equal(2, Events().Count(name => name == "avg_FPS"));
    }

    /// <summary>
    /// The rate is one divided by the frame length, cut down to a whole number: 1 / 0.017 is 58.8,
    /// reported as 58.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 4)]
    [InlineData(0.125f, 8)]
    [InlineData(0.017f, 58)]
    public void A_frame_counts_for_its_whole_length_however_slow(float frameLength, int fps)
    {
        using var game = GameSession.InLobby(options: new() { FrameLength = frameLength });

        // The first report comes before the ring of samples has filled.
        game.RunUntil(() => Reports().Count() == 2, seconds: 60);

        Assert.Equal($"{fps}", (string?)Reports().Last()["send_num"]);
    }

    [Fact]
    public void Nothing_of_one_run_reaches_the_next_in_the_same_process()
    {
        // This game is played so that any state it left in the process would alter the next one.
        // The seed 3 game must then match the same game from a fresh context.
        PlayALittle(7);

        Assert.Equal(LoadContexts.RunFresh(PlayALittle, 3), PlayALittle(3));
    }

    private static string PlayALittle(int seed)
    {
        using var game = GameSession.InBattle(options: new() { Seed = seed });
        game.HoldStick(0.6f, 0.8f, seconds: 4);
        // Gathers what leftover state could disturb: the hero's position, the random sequence, the
        // time scale, the number of live behaviours and the events sent.
        return $"{game.Hero!.Transform.Position} {Dice.Value} {Time.Scale} {Scene.FindAll<Behaviour>().Count} {string.Join(' ', Events())}";
    }

    /// <summary>
    /// The file is read anew at each enumeration, so a condition that is checked repeatedly sees
    /// lines added since.
    /// </summary>
    private static IEnumerable<JsonNode> Reports() =>
        File.ReadLines(AnalyticsJournal.FilePath).Select(line => JsonNode.Parse(line)!)
            .Where(line => (string?)line["event"] == "avg_FPS").Select(line => line["parameters"]!);

    /// <summary>
    /// Lines without an event name, such as user properties, give null, which OfType drops.
    /// </summary>
    private static IEnumerable<string> Events() =>
        File.ReadLines(AnalyticsJournal.FilePath).Select(line => (string?)JsonNode.Parse(line)!["event"]).OfType<string>();
}
