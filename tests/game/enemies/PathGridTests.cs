/*
 * Checks the grid that flyers search and the finder that answers their requests over time. Level
 * builds small rooms out of tiles, PathGridService turns them into a grid, and Pathfinding hands
 * its answers to callbacks while the engine runs. Tests that rely on such later work add a
 * RoutineRunner to the scene first and then advance the engine themselves.
 */
namespace Velloran.Game.Tests.Enemies;

public sealed class PathGridTests : IDisposable
{
    /// <summary>
    /// Each test has its own engine and service, since xUnit creates a new instance of the class
    /// for each test.
    /// </summary>
    private readonly TestEngine _engine = TestRoom.NewEngine();
    private readonly PathGridService _service = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void One_grid_follows_the_walls_and_the_size_of_each_level()
    {
        var (pillar, beyond) = (new Int2(4, 2), new Int2(11, 7));
        var grid = _service.GetPathGrid(Level(10, 6, pillar));
        Assert.Equal((50, new Int2(9, 5)), (grid.NodeCount, grid.Size));
        Assert.False(grid.GetNode(pillar)!.Passable);
        Assert.Null(grid.GetNode(beyond));

        // The same object is returned, rebuilt for the new level, so holders of the grid see the
        // new walls.
        Assert.Same(grid, _service.GetPathGrid(Level(14, 10)));

        Assert.Equal((126, new Int2(14, 9)), (grid.NodeCount, grid.Size));
        // The pillar is gone, the far cell now exists, and (9, 2), once part of the first room's
        // frame, is open on four sides.
        Assert.All([pillar, beyond, new Int2(9, 2)], cell => Assert.True(grid.GetNode(cell) is { Passable: true, Neighbours.Count: 4 }));
        Assert.False(grid.GetNode(new Int2(13, 2))!.Passable);
    }

    /// <summary>
    /// The offset points away from a wall on that side: (1, 1) has the frame to its left and below,
    /// so it moves right and up, while (5, 2) lies under the obstacle and moves down.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0f, 0f)]
    [InlineData(1, 1, 0.5f, 0.25f)]
    [InlineData(8, 3, -0.5f, 0f)]
    [InlineData(5, 2, 0f, -0.25f)]
    public void A_waypoint_keeps_away_from_the_walls_beside_it(int x, int y, float dx, float dy)
    {
        var node = _service.GetPathGrid(Level(10, 6, new Int2(5, 3))).GetNode(new Int2(x, y))!;

        Assert.Equal(node.WorldPosition + new Vector3(dx, dy, 0f), node.GetWorldPositionWithOffset(new Vector2(0.5f, 0.25f)));
    }

    [Fact]
    public void Answers_come_later_and_in_order_and_stop_with_the_finder()
    {
        new SceneObject("Runner").Add<RoutineRunner>();
        var level = Level(10, 6);
        var finder = new Pathfinding(_service.GetPathGrid(level), level);
        List<int> lengths = [];

        // The request for 5 is made inside the first callback, so it comes after the waiting
        // request for 2 and isn't answered in the same batch.
        Ask(steps: 3, then: () => Ask(steps: 5));
        Ask(steps: 2);
        Assert.Empty(lengths);
        Assert.True(_engine.RunUntil(() => lengths.Count > 0));
        Assert.Equal([3, 2], lengths);

        _engine.RunFrames();
        // This answer is still due when the finder is disposed, and so it must never arrive.
        Ask(steps: 1);
        finder.Dispose();
        _engine.RunFrames(3);
        Assert.Equal([3, 2, 5], lengths);

        // A path leaves out its starting cell: from column 1 to column 4 it has 3 nodes.
        void Ask(int steps, Action? then = null) => finder.FindPath(At(1), At(1 + steps), (path, _) =>
        {
            lengths.Add(path.Count);
            then?.Invoke();
        });

        Vector3 At(int x) => level.Tilemaps[0].CellCenter(new Int2(x, 1));
    }

    [Fact]
    public void A_failing_callback_holds_up_no_later_answer()
    {
        new SceneObject("Runner").Add<RoutineRunner>();
        var level = Level(10, 6);
        using var finder = new Pathfinding(_service.GetPathGrid(level), level);
        var (from, to) = (level.Tilemaps[0].CellCenter(new Int2(1, 1)), level.Tilemaps[0].CellCenter(new Int2(4, 1)));
        var answers = 0;

        finder.FindPath(from, to, (_, _) => throw new InvalidOperationException("A broken listener."));
        // Asked before the first callback throws, so it shows that the exception is reported and
        // the queue goes on.
        finder.FindPath(from, to, (_, _) => answers++);
        Assert.True(_engine.RunUntil(() => answers == 1));
        Assert.Contains(_engine.TakeProblems(), problem => problem.Contains("A broken listener."));

        finder.FindPath(from, to, (_, _) => answers++);
        Assert.True(_engine.RunUntil(() => answers == 2));
    }

    [Fact]
    public void The_overlay_is_there_when_its_frame_is_drawn_and_gone_after_the_next()
    {
        var level = Level(10, 6);
        level.PathGridConfig = new PathGridConfig { ShowCubeOverlay = true, ShowOnlyPassable = true };
        _service.GetPathGrid(level);
        new SceneObject("Runner").Add<RoutineRunner>();
        DrawInFrame().Forget();

        _engine.RunFrames();
        // One view for each passable cell: the room of 10 by 6 has 8 by 4 cells inside its frame.
        Assert.Equal(32, Scene.FindAll<LineView>().Count);
        _engine.RunFrames();
        Assert.Empty(Scene.FindAll<LineView>());

        async Task DrawInFrame()
        {
            await EngineAsync.Frame;
            _service.DrawOverlay();
        }
    }

    private static PathfindingConfig Level(int columns, int rows, params Int2[] obstacles)
    {
        var (frame, walls) = (new SceneObject("Frame").Add<TileLayer>(), new SceneObject("Walls").Add<TileLayer>());
        // The upper corner is exclusive, so 10 columns give open cells from 1 to 8 and frame at 0
        // and 9.
        var inside = new CellRect(new Int2(1, 1), new Int2(columns - 1, rows - 1));
        foreach (var cell in inside.Grown(1))
        {
            var layer = !inside.Contains(cell) ? frame : obstacles.Contains(cell) ? walls : null;
            layer?.SetTile(cell, new Tile());
        }

        return new PathfindingConfig { FrameTilemap = frame, Tilemaps = [walls] };
    }
}
