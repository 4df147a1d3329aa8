/*
 * Starts the game as a process of its own through RealWindow and checks how it ends, by its exit
 * code and standard error or by its child processes, since a message box runs as one.
 */
namespace Velloran.Desktop.Tests;

/// <summary>How the real process ends when it cannot go on, with nobody there to close its message box.</summary>
public sealed class CrashTests
{
    [Fact]
    public void Progress_that_could_never_be_written_ends_the_process_with_a_failure_that_the_player_is_told_of()
    {
        using var blocked = new TempFolder();
        // A file at the path given as XDG_DATA_HOME makes it impossible to create a folder below
        // it.
        File.WriteAllText(blocked["data"], "a file where the data folder would be");
        using var window = new RealWindow(save: null, null, ("XDG_DATA_HOME", blocked["data"]));
        window.Input("sleep 5");

        var (exitCode, errors) = window.Close();

        Assert.Equal(1, exitCode);
        Assert.Contains($"Progress cannot be saved to {blocked["data"]}", errors);
    }

    [Fact]
    public void A_message_box_that_is_up_goes_when_its_game_is_told_to_end()
    {
        using var window = new RealWindow();
        window.WaitForLobby();
        using var second = window.StartGame();
        // RepeatUntil also fails if the first game exits, so that one has to outlive the second.
        window.RepeatUntil(() => RealWindow.ChildrenOf(second).Any());

        RealWindow.Terminate(second);

        window.RepeatUntil(() => !RealWindow.ChildrenOf(second).Any());
    }
}
