/*
 * Checks the order in which a path hands out its points, by setting a walker on the current point
 * and noting the index of the one reached.
 */
namespace Velloran.Platformer.Tests.Paths;

public sealed class DecisionBnPathTests
{
    [Theory]
    [InlineData(PathCycle.BackAndForth, 3, "012101")]
    [InlineData(PathCycle.Loop, 3, "012012")]
    [InlineData(PathCycle.OnlyOnce, 3, "012")]
    [InlineData(PathCycle.BackAndForth, 1, "000000")]
    public void A_walker_that_follows_the_path_meets_its_points_in_the_order_of_its_cycle(PathCycle cycle, int points, string order)
    {
        using var engine = new TestEngine();
        var walker = new SceneObject("Walker");
        walker.Transform.Position = new Vector3(10f, 5f, 0f);
        var path = walker.Add<DecisionBnPath>();
        path.Cycle = cycle;
        path.Points = [.. Enumerable.Range(1, points).Select(x => new DecisionPathElement { PathElementPosition = Vector3.UnitX * x })];
        var reached = "";
        path.EventPointReached += point => reached += path.Points.IndexOf(point);
        engine.RunSeconds(0.1f);
        // Points are offsets from where the walker started: 10 + 1 gives 11.
        Assert.Equal(new Vector3(11f, 5f, 0f), path.CurrentPoint);

        for (var leg = 0; leg < 6; leg++)
        {
            // Jumps to the point; the frame that follows reports it and picks the next. With
            // OnlyOnce nothing more is reported after the third.
            walker.Transform.Position = path.CurrentPoint;
            engine.RunFrames(1);
        }

        Assert.Equal(order, reached);
    }
}
