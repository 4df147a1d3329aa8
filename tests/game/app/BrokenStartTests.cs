namespace Velloran.Game.Tests.App;

public sealed class BrokenStartTests
{
    [Fact]
    public void A_save_that_cannot_be_parsed_ends_the_game_with_a_message_and_survives_the_quit()
    {
        const string Torn = "{\"TierStates\":[";
        using var game = new GameSession(new SessionOptions { BeforeLaunch = () => Preferences.SetString("PlayerMetaState", Torn) });
        var file = Preferences.FilePath;

        game.RunFrames(5);

        Assert.True(game.HasQuit);
        Assert.Contains(file, Assert.Single(game.Messages));
        game.Quit();
        game.TakeProblems();
        Assert.Equal(Torn, GameJson.Read<Dictionary<string, string>>(File.ReadAllText(file))!["PlayerMetaState"]);
    }
}
