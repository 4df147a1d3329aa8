/*
 * Exercises the developer tools inside a running game session: the cheat menu, text fields, the
 * log console, the profiler and two gameplay toggles. Each test gets its own GameSession in the
 * lobby and a DeveloperDesk opened on it, and works mostly by clicking captions on the desk and
 * then reading game state or the files in the session's Logs folder. Input takes effect only as
 * the session runs frames, so the helpers that type or tap also run the engine. Disposing the
 * session ends the test.
 */
using Velloran.Game.Services.Developer;
using static Velloran.Playtest.DeveloperDesk;
using Console = Velloran.Game.Services.Developer.Console;

namespace Velloran.Game.Tests.Services;

public sealed class DeveloperToolTests : IDisposable
{
    private readonly GameSession _game = GameSession.InLobby();
    private readonly DeveloperDesk _desk;

    public DeveloperToolTests() => _desk = Open(_game);

    /// <summary>
    /// Evaluated afresh at each use, so it reflects the controls of the moment and not those at the
    /// start of the test.
    /// </summary>
    private static IEnumerable<string> Captions => Gui.Current.Controls.Select(control => control.Caption);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_menu_walks_its_tree_reopens_at_the_root_and_keeps_its_clicks_from_the_game()
    {
        var gems = _game.Meta.CurrencyService.Model.Hard;
        _desk.Click("D", "Cheats...", "Hard (1000)");
        Assert.Equal(gems + 1000, _game.Meta.CurrencyService.Model.Hard);

        // Alt stays down for both presses of D. The first closes the menu, so "Back" is gone; the
        // second opens it again, and "Core Utils..." can be clicked directly only if the menu is
        // back at its root and not in the cheats.
        _game.Host.Input.SetKey(Key.LeftAlt, true);
        _game.Press(Key.D, seconds: 0.2f);
        Assert.DoesNotContain("Back", Captions);
        _game.Press(Key.D);

        _desk.Click("Core Utils...", "Play tier...", "Waves");
        _game.WaitFor<CoreScreen>();
        Assert.NotNull(_game.Hero);
    }

    [Fact]
    public void A_text_field_takes_typing_only_with_the_focus_and_a_failed_validator_disables_its_item()
    {
        _desk.ShowOwnPage();
        Assert.DoesNotContain("Never", Captions);
        // No field has the focus yet, so these characters must go nowhere and Enter must leave the
        // note null.
        Type("lost");
        _game.Press(Key.Enter);
        Assert.Null(_desk.Note);

        _desk.Click("TextField_Note");
        // The backspace removes the wrong letter: "hellp" becomes "hell", and the final "o" makes
        // it "hello".
        Type("hellp\bo");
        _game.Press(Key.Enter);
        Assert.Equal("hello", _desk.Note);

        _desk.Click("GO");
        Assert.Equal("", _desk.Note);
    }

    [Fact]
    public void The_console_loses_no_line_of_several_threads_and_goes_on_after_being_cleared()
    {
        const int threads = 4, lines = 500;
        VnDebugMenu.FreeInstance();
        Console.InitInstance();
        _game.RunFrames(2);
        _desk.Click("Clear");

        var writers = Enumerable.Range(0, threads)
            .Select(thread => new Thread(() => Enumerable.Range(0, lines).ToList().ForEach(line => EngineLog.Info($"[{thread}:{line}]"))))
            .ToList();
        writers.ForEach(writer => writer.Start());
        // Frames run while the writers may still be logging, so the console has to take in lines
        // and draw at the same time. The frames after the joins let it pick up the last ones.
        _game.RunFrames(10);
        writers.ForEach(writer => writer.Join());
        _game.RunFrames(2);
        Assert.All(Console.Instance.Logs, block => Assert.True(block.Length < Console.MaxCharsInTextArea));
        _desk.Click("Dump to file", "Load AutoLog");
        // Copied before DeInit frees the console. Loading has to replace the shown log: if it
        // appended, the count below would be too high.
        var reloaded = string.Concat(Console.Instance.Logs);
        _desk.Click("DeInit");

        Assert.Null(Console.TryInstance);
        // The manual dump, the automatic log and the reloaded text must each hold 4 * 500 = 2000
        // matching lines. The prefix and the closing bracket keep other log lines out of the
        // count.
        Assert.All(
            [File.ReadAllText(LogFiles("console_log*")[0]), File.ReadAllText(LogFiles("console_auto_log*")[0]), reloaded],
            text => Assert.Equal(
                threads * lines, text.Split('\n').Count(line => line.StartsWith("-1 ", StringComparison.Ordinal) && line.EndsWith(']'))));
    }

    [Fact]
    public void A_freed_console_lets_go_of_its_file_at_once()
    {
        Console.InitInstance();
        EngineLog.Info("Opens the file.");
        var path = LogFiles("console_auto_log*")[0];
        Assert.Throws<IOException>(OpenAlone);

        Console.FreeInstance();

        OpenAlone();

        // FileShare.None demands sole access, so opening fails with an IOException as long as the
        // console holds the file. Disposing at once leaves no handle behind.
        void OpenAlone() => File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None).Dispose();
    }

    [Fact]
    public void The_profiler_counts_nested_samples_lists_the_chosen_ones_newest_first_and_dumps_them()
    {
        _desk.ShowOwnPage();
        _desk.Click("Profiler...", "StaticSamples...", "Frame False", "UpdateAI False");
        Work[] deeperThanItsStack = [Work.Frame, Work.UpdateAI, Work.UpdateAI, Work.UpdateAI];
        Array.ForEach(deeperThanItsStack, Profiler.BeginSample);
        // Runs five times for four begun samples, so one EndSample has nothing left to end and
        // must do no harm.
        for (var i = 0; i <= deeperThanItsStack.Length; i++)
        {
            Profiler.EndSample();
        }

        _desk.Click("D", "Dump");

        // The third number is the count of samples, 3 for UpdateAI and 1 for Frame. Frame was
        // chosen first, so newest first puts UpdateAI on top.
        Assert.Matches(
            @"^UpdateAI: [\d.]+; [\d.]+; 3; [\d.]+; \d+\nFrame: [\d.]+; [\d.]+; 1; [\d.]+; \d+\n$",
            File.ReadAllText(LogFiles("profiler_dump_2030-06-01 13*")[0]));
        Profiler.FreeInstance();
        Assert.Contains("Profiler disabled", Assert.ThrowsAny<Exception>(() => Profiler.BeginSample("late")).Message);
    }

    [Fact]
    public void The_toggles_do_nothing_without_a_hero_and_reach_him_in_a_battle()
    {
        // All components sit on one object, and "." refers to that object, so both changers write
        // to the same label.
        Assets.Define("Toggles.yaml", """
            components:
              Label:
              DoubleTapChangerButton: { _textContainer: . }
              DoubleTapHandler: { _doubleTapDuration: 0.3, _doubleTapChangerButton: . }
              DoubleTapInputController:
              JetpackFuelLimitChanger: { LimitText: . }
            """);
        var fuel = Assets.Load<JetpackFuelLimitChanger>("Toggles")!.Instantiate();
        fuel.Require<DoubleTapChangerButton>().Switch();
        fuel.ChangeFuelLimitStatus();
        Assert.Equal(1f, TimeScaleInDoubleTap());
        Assert.Equal("DoubleTap", fuel.LimitText.Text);

        _game.StartBattle();
        _game.RunSeconds(4f);
        // Only the flip is checked, so the test does not depend on the hero's starting value.
        var wasUnlimited = _game.Hero!.JetpackUnlimited;
        fuel.ChangeFuelLimitStatus();

        Assert.NotEqual(wasUnlimited, _game.Hero.JetpackUnlimited);
        Assert.InRange(TimeScaleInDoubleTap(), 0.1f, 0.9f);
    }

    /// <summary>
    /// Makes a double tap from a click and a second press that is held, and reads the time scale
    /// while the button is still down. The half second after the release lets the scale recover
    /// before the next call.
    /// </summary>
    private float TimeScaleInDoubleTap()
    {
        _game.Click(new Vector2(20f, 700f));
        _game.Host.Input.SetButton(true);
        _game.RunSeconds(0.5f);
        var scale = Time.Scale;
        _game.Host.Input.SetButton(false);
        _game.RunSeconds(0.5f);
        return scale;
    }

    private void Type(string text)
    {
        Array.ForEach(text.ToCharArray(), _game.Host.Input.Type);
        _game.RunFrames();
    }

    private string[] LogFiles(string pattern) => Directory.GetFiles(Path.Combine(_game.DataFolder, "Logs"), pattern);
}
