/*
 * Checks that a steady climb looks smooth at two frame rates. It plays a battle, holds the key for
 * flying, and samples the drawn heights of the hero and the camera once a frame.
 */
namespace Velloran.Game.Tests.Hero;

public sealed class SmoothnessTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void A_steady_climb_is_drawn_in_even_steps_by_the_hero_and_the_camera(int frameRate)
    {
        using var game = GameSession.InBattle(options: new SessionOptions { FrameLength = 1f / frameRate });
        game.RunSeconds(3);
        game.Host.Input.SetKey(Key.W, true);
        game.RunSeconds(1);

        // X holds the hero's height and Y the camera's.
        var heights = new List<Vector2>();
        for (var frame = 0; frame < frameRate / 3; frame++)
        {
            game.RunFrames();
            heights.Add(new Vector2(game.Hero!.Transform.DrawnMatrix.Translation.Y, Scene.View!.Transform.DrawnMatrix.Translation.Y));
        }

        var speeds = heights.Zip(heights.Skip(1), (before, after) => (after - before) * frameRate).ToList();
        Assert.All(speeds, speed => Assert.True(speed is { X: > 4, Y: > 3 }, $"{speed}"));
        // Neighbouring speeds may differ by at most 0.2, so a stutter fails even where the average
        // is right.
        Assert.All(speeds.Zip(speeds.Skip(1)), pair => Assert.InRange(Vector2.Distance(pair.First, pair.Second), 0, 0.2f));
    }
}
