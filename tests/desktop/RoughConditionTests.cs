/*
 * Launches the game with damaged saves, missing devices, a lost window, a second copy and odd
 * window sizes, and judges it by its exit code, its standard error and the files it leaves. The
 * constructor runs anew for each test case and first plays a GameSession inside the test process,
 * to get a valid save and the position of the play button. Tests that reach the lobby and close
 * normally end in PlayAndClose, which returns the printed lines so that the caller can check their
 * number.
 */
namespace Velloran.Desktop.Tests;

/// <summary>The real process on machines, and with files, that are not as they should be.</summary>
public sealed class RoughConditionTests
{
    private const int Coins = 4321;

    private readonly string _save;

    /// <summary>Where the lobby has its play button, in the game's pixels.</summary>
    private readonly Vector2 _play;

    public RoughConditionTests()
    {
        // Saved in the future, so every launch here also finds that the clock has been set back.
        using var game = GameSession.InLobby(new Profile { Coins = Coins }, new SessionOptions { StartTime = new DateTime(2200, 1, 1) });
        _play = game.WaitFor(() => game.FindButton("Play"), "the play button").Require<WidgetBox>().ScreenCenter;
        game.Meta.EnergyService.AddEnergy(-1);
        game.Quit();
        // Read after Quit, and before the session is disposed at the end of the constructor.
        _save = File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "PlayerMetaState": "{\"Tier""")]
    [InlineData("\0\0\u00ff<html>")]
    public void A_damaged_save_is_set_aside_with_one_warning_and_the_one_before_is_played(string damaged)
    {
        using var window = new RealWindow(damaged, previousSave: _save);

        // The coins that PlayAndClose looks for are in none of the damaged texts, so finding them
        // shows that the previous save was loaded.
        Assert.Contains("set aside", Assert.Single(PlayAndClose(window)));
        Assert.Equal(damaged, File.ReadAllText(window.SavePath + ".damaged-1"));
    }

    [Fact]
    public void A_German_machine_without_sound_plays_after_one_warning()
    {
        // RealWindow applies these variables after its own, so "none" replaces the dummy audio
        // driver.
        using var window = new RealWindow(_save, null, ("LC_ALL", "de_DE.UTF-8"), ("SDL_AUDIODRIVER", "none"));

        Assert.Contains("no sound device", Assert.Single(PlayAndClose(window)));
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line_and_touches_nothing()
    {
        using var window = new RealWindow(save: null, null, ("DISPLAY", ""), ("WAYLAND_DISPLAY", ""));

        // WaitForEnd sends no signal, unlike Close, so the process has to end by itself.
        var (exitCode, errors) = window.WaitForEnd();

        Assert.Equal(1, exitCode);
        Assert.Contains("needs a display", Assert.Single(Lines(errors)));
        // RealWindow creates this folder only when it has a save to put there, so here it could
        // only be the game's doing.
        Assert.False(Directory.Exists(window.DataFolder));
    }

    [Fact]
    public void A_window_destroyed_under_the_game_ends_it_through_its_quit()
    {
        using var window = new RealWindow(_save);
        window.WaitForLobby();

        window.Input("search --name Velloran windowclose");
        var (exitCode, errors) = window.WaitForEnd();

        Assert.Equal(0, exitCode);
        Assert.Contains("can no longer be used", Assert.Single(Lines(errors)));
        Assert.True(File.Exists(Path.Combine(window.DataFolder, "notifications.json")), "The quit has not run.");
    }

    [Fact]
    public void A_second_copy_says_so_and_leaves_the_first_running()
    {
        using var window = new RealWindow(_save);
        window.WaitForLobby();

        using var second = window.StartGame();
        var said = second.StandardError.ReadLine();
        // The message box is a child process, so killing the copy alone could leave it on the
        // display.
        second.Kill(entireProcessTree: true);

        Assert.Contains("already running", said);
        Assert.Empty(PlayAndClose(window));
    }

    // A window larger than the display is slid until the button is in sight.
    [Theory]
    [InlineData(45, 80)]
    [InlineData(400, 120)]
    [InlineData(1500, 2400)]
    public void A_click_finds_its_button_in_a_window_of_any_size(int width, int height)
    {
        using var window = new RealWindow(_save);
        window.WaitForLobby();
        var scale = Math.Min((float)width / Display.Width, (float)height / Display.Height);
        // The button's place in window pixels, measured from the middle because the screen is
        // centred there. The y is turned over, since the game counts it upwards and the window
        // downwards.
        var x = (int)(width / 2f + (_play.X - Display.Width / 2f) * scale);
        var y = (int)(height / 2f - (_play.Y - Display.Height / 2f) * scale);
        var (pointerX, pointerY) = (RealWindow.ScreenWidth / 2, RealWindow.ScreenHeight / 2);

        // Puts the button under the middle of the display, where the pointer stays. The offsets
        // can be negative for a large window, and the -- keeps xdotool from taking them for
        // options.
        window.Input($"search --name Velloran windowsize {width} {height} windowmove -- %1 {pointerX - x} {pointerY - y} sleep 0.5");

        // Going one pixel off and back gives each try a real movement before its click.
        window.RepeatUntil(() => window.CountOf("ingame_start") > 0, $"mousemove {pointerX} {pointerY + 1} mousemove {pointerX} {pointerY} click 1 sleep 0.3");
    }

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Checks that the lobby comes and the save survives, and gives what the game printed.</summary>
    private static string[] PlayAndClose(RealWindow window)
    {
        window.WaitForLobby();
        var (exitCode, errors) = window.Close();
        Assert.Equal(0, exitCode);
        Assert.Contains($":{Coins}", File.ReadAllText(window.SavePath));
        return Lines(errors);
    }
}
