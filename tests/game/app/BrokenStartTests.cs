/*
 * Starts the game on a save whose progress record is cut off, then checks that the player is told,
 * that play goes on once the notice is dismissed, and that the broken text survives in a numbered
 * copy.
 */
namespace Velloran.Game.Tests.App;

public sealed class BrokenStartTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Progress_that_cannot_be_parsed_begins_anew_with_the_save_kept_and_the_game_plays_on()
    {
        // The outer JSON is whole and just the nested progress string breaks off, so it is the
        // inner parse that fails.
        const string Torn = """{ "CurrentSaveVersion": "2", "PlayerMetaState": "{\"TierStates\":[" }""";
        File.WriteAllText(_data["preferences.json"], Torn);
        using var game = new GameSession(new SessionOptions { DataFolder = _data.Path });

        game.RunFrames(5);

        Assert.False(game.HasQuit);
        Assert.Contains(game.TextsOf(), text => text.Contains("could not be read") && text.Contains("damaged-1"));
        game.Click("OK");
        Assert.True(game.RunUntil(() => game.Battle is not null), game.Describe());
        Assert.Equal(Torn, File.ReadAllText(_data["preferences.json.damaged-1"]));
    }
}
