/*
 * Starts a battle with two enemy templates altered so that they break their parts' needs, and
 * expects one failure that names both.
 */
namespace Velloran.Game.Tests.Enemies;

public sealed class NeedsTests
{
    [Fact]
    public void An_enemy_that_lacks_what_its_parts_need_is_refused_by_the_loader_with_every_need_named()
    {
        using var game = GameSession.InLobby(options: new SessionOptions
        {
            BeforeLaunch = () =>
            {
                // The changes must be in place before the launch, so that the battle loads the
                // altered text.
                Spoil("Enemies/FlyingBase.yaml", "Gravity: 0", "Gravity: -9");
                Spoil("Enemies/FlyingMob.yaml", "AlwaysFlying: true", "AlwaysFlying: false");
                Arena.Define();
            },
        });

        var failure = Assert.Throws<PlaytestException>(game.StartBattle);

        Assert.Contains("FlyingMob5 lacks what its parts need: FlyingMob needs a gravity of 0; FlyingMob needs AlwaysFlying.", failure.Message);
        game.TakeProblems();
    }

    /// <summary>
    /// Replace does nothing when the text isn't found, so it has to match the content file exactly.
    /// </summary>
    private static void Spoil(string file, string text, string change) =>
        Assets.Define(file, File.ReadAllText(Path.Combine(Platform.ContentFolder, file)).Replace(text, change));
}
