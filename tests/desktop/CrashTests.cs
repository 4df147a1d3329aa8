namespace Velloran.Desktop.Tests;

/// <summary>How the real process ends when it cannot go on, with nobody there to close its message box.</summary>
public sealed class CrashTests
{
    [Fact]
    public void A_torn_save_ends_the_process_with_one_report_that_the_player_is_told_of()
    {
        const string Torn = """{"PlayerMetaState":"{\"TierStates\":["}""";
        using var window = new RealWindow(save: Torn);

        var (exitCode, errors) = window.WaitForEnd();

        Assert.Equal(1, exitCode);
        Assert.Contains(window.SavePath, errors);
        Assert.Contains(Assert.Single(Directory.GetFiles(Path.Combine(Path.GetDirectoryName(window.SavePath)!, "Crashes"))), errors);
        Assert.Contains("TierStates", File.ReadAllText(window.SavePath));
    }

    [Fact]
    public void A_message_box_that_is_up_goes_when_its_game_is_told_to_end()
    {
        using var window = new RealWindow();
        window.WaitForLobby();
        using var second = window.StartGame();
        window.RepeatUntil(() => RealWindow.ChildrenOf(second).Any());

        RealWindow.Terminate(second);

        window.RepeatUntil(() => !RealWindow.ChildrenOf(second).Any());
    }
}
