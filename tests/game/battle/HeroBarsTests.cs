namespace Velloran.Game.Tests.Battle;

/// <summary>The bars over the hero's head, which must read wherever he stands.</summary>
public sealed class HeroBarsTests
{
    /// <summary>A side wall can be a single cell thick, which leaves less room beside the hero than half a bar.</summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void Near_the_picture_s_side_the_bars_slide_in_to_stay_whole_and_centre_again_away_from_it(int side)
    {
        using var game = new StagedWorld("Placed").Play();
        var hero = game.Hero!;
        var (left, right) = hero.Picture!.Sides;
        var bars = hero.Transform.Find("Bars")!;
        var frames = new[] { "Health", "Fuel" }.Select(bar => bars.Find(bar)!.SceneObject.Require<SpriteView>()).ToList();

        hero.Transform.Position = hero.Transform.Position with { X = side < 0 ? left + 0.3f : right - 0.3f };
        game.RunFrames(2);

        Assert.All(frames, frame => Assert.InRange(frame.Bounds.Min.X, left, right));
        Assert.All(frames, frame => Assert.InRange(frame.Bounds.Max.X, left, right));

        hero.Transform.Position = hero.Transform.Position with { X = (left + right) / 2 };
        game.RunFrames(2);

        Assert.Equal(0, bars.LocalPosition.X);
    }
}
