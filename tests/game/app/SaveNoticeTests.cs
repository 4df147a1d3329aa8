/*
 * Follows the notices about saving from their cause to the screen. One test launches on a damaged
 * file and dismisses the notice, the other blocks writing during play and then clears the way.
 * Both search the texts on screen and use a temporary data folder, whose path the player must be
 * shown.
 */
namespace Velloran.Game.Tests.App;

/// <summary>What the player is told in the game of a save that was found wanting, and of progress that cannot be written.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void A_damaged_save_is_told_of_with_where_it_is_kept_and_the_tutorial_waits_until_it_is_read()
    {
        File.WriteAllText(_data["preferences.json"], "{ \"PlayerMetaState\": \"{\\\"Tier");
        using var game = new GameSession(new SessionOptions { DataFolder = _data.Path });

        game.RunSeconds(3);
        // Three seconds pass with the notice unread, and the tutorial battle must not have begun
        // behind it.
        Assert.Null(game.Battle);
        Assert.Contains(game.TextsOf(), text => text.Contains("preferences.json.damaged-1") && text.Contains(_data.Path));

        game.Click("OK");
        Assert.True(game.RunUntil(() => game.Battle is not null), game.Describe());
        Assert.DoesNotContain(game.TextsOf(), text => text.Contains("damaged-1"));
        game.TakeProblems();
    }

    [Fact]
    public void Progress_that_cannot_be_written_is_told_of_within_seconds_and_so_is_the_end_of_it()
    {
        using var game = GameSession.InLobby(options: new SessionOptions { DataFolder = _data.Path });
        // A folder under the name of the draft file makes writing that file fail until the folder
        // is deleted.
        var obstacle = Directory.CreateDirectory(_data["preferences.json.draft"]);

        game.Meta.AddWeapon("scatter");
        game.RunSeconds(1);
        Assert.Contains(game.TextsOf(), text => text.Contains("cannot be saved") && text.Contains(_data.Path));

        obstacle.Delete();
        game.RunSeconds(3);
        Assert.Contains("Your progress is saved again.", game.TextsOf());
        game.RunSeconds(5);
        // The good news also contains the word "saved", so this shows that both notices have gone.
        Assert.DoesNotContain(game.TextsOf(), text => text.Contains("saved"));
        Assert.Single(game.TakeProblems());
    }
}
