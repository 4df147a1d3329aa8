/*
 * Checks what a game leaves behind when it ends: by closing, by a crash in a frame, by a start-up
 * that fails, and by quitting halfway through loading. The tests end a session, or relaunch it
 * over the same data, and then look at the save, the exit code and the reports.
 */
namespace Velloran.Game.Tests.App;

public sealed class QuitTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_and_crashing_both_save_what_was_unsaved(bool crashes)
    {
        using var game = GameSession.InLobby(new Profile { Gems = 5 });
        game.Meta.CurrencyService.Increase(CurrencyType.Hard, 2, "test");
        if (crashes)
        {
            // The exception is thrown from inside a later frame, not from the test, so it takes
            // the game's own crash path.
            game.App.CallAfter(0, () => throw new FormatException());
        }

        game.RunFrames(2);
        Assert.Equal(crashes ? VnCrashReporter.CrashExitCode : null, game.Host.ExitCode);
        game.Relaunch();

        // Five gems from the profile and two added just before the end make 7, if the last change
        // was written.
        Assert.Equal(7, game.Meta.CurrencyService.Model.Hard);
        Assert.Equal(crashes ? 1 : 0, game.TakeProblems().Length);
        Assert.Equal(crashes ? 1 : 0, Directory.GetFiles(VnCrashReporter.Instance.CrashFolder).Length);
    }

    [Fact]
    public void A_failed_start_up_is_reported_once_and_its_quit_touches_no_save()
    {
        using var game = new GameSession(new() { BeforeLaunch = () => Assets.Define("Configurations/Languages/english.xml", "<broken") });

        game.Host.SetPaused(true);
        // The start-up broke before any progress was stored, so pausing must not write a blank
        // record.
        Assert.False(Preferences.Has("PlayerMetaState"));
        game.Quit();

        Assert.Contains("XmlException", Assert.Single(game.TakeProblems()));
        Assert.Contains("crash_report_", Assert.Single(game.Messages));
        Assert.Equal(VnCrashReporter.CrashExitCode, game.Host.ExitCode);
    }

    [Fact]
    public void Quitting_while_a_continued_run_loads_its_first_level_keeps_the_record()
    {
        using var game = GameSession.InLobby(new Profile
        {
            Edit = save => save.PlayerBattleState.LevelState =
                new LevelState { TierId = save.PlayerMetaState.TierStates[0].Id, LevelIndex = 1, LevelLayoutIndex = 1 },
        });
        game.WaitFor<ContinueGameScreen>();
        game.Click("Yes");
        Assert.True(game.RunUntil(() => game.Battle is not null));
        // Makes sure of the moment under test: the battle exists but its level is not loaded, so
        // the relaunch comes before the level could write its own state.
        Assert.Null(game.Battle!.LevelModel);

        game.Relaunch();

        Assert.True(game.App.BattleService!.LevelState is { LevelIndex: 1, LevelLayoutIndex: 1 });
    }
}
