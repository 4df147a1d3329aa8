/*
 * Compares the finder's routes with an independent flood fill in random rooms, then lets real
 * flyers chase the hero through a maze. In the random rooms one finder serves 300 requests in
 * turn, each answered before the next is made, so costs left over from an earlier search would
 * show up as a wrong length.
 */
namespace Velloran.Game.Tests.Enemies;

public sealed class PathfindingTests
{
    private const int Reach = 9;

    private static readonly Int2[] Steps = [Int2.Left, Int2.Right, Int2.Up, new(0, -1)];

    /// <summary>One finder answers all of a grid's requests, since the nodes keep their costs from search to search.</summary>
    [Theory]
    [InlineData(1, 0.1)]
    [InlineData(2, 0.25)]
    [InlineData(3, 0.35)]
    [InlineData(4, 0.45)]
    public void A_route_is_found_exactly_when_one_exists_and_is_a_shortest_one(int seed, double wallShare)
    {
        using var engine = TestRoom.NewEngine();
        var random = new Random(seed);
        // Cells run from -9 to 8 on both axes, as the upper corner is exclusive, and the ring
        // around them becomes the frame.
        var inside = new CellRect(new Int2(-Reach, -Reach), new Int2(Reach, Reach));
        var (frame, walls) = (NewLayer(), NewLayer());
        HashSet<Int2> open = [];
        foreach (var cell in inside.Grown(1))
        {
            var layer = !inside.Contains(cell) ? frame : random.NextDouble() < wallShare ? walls : null;
            layer?.SetTile(cell, new Tile());
            if (layer is null)
            {
                open.Add(cell);
            }
        }

        new SceneObject("Runner").Add<RoutineRunner>();
        var config = new PathfindingConfig { FrameTilemap = frame, Tilemaps = [walls] };
        using var finder = new Pathfinding(new PathGrid(frame, config.Tilemaps, config.PathGridConfig), config);

        for (var request = 0; request < 300; request++)
        {
            var (from, to) = (RandomCell(), RandomCell());
            (List<PathNode> Path, bool Found)? answer = null;
            finder.FindPath(walls.CellCenter(from), walls.CellCenter(to), (path, found) => answer = (path, found));
            // A request without a route must be answered as well, within the same tenth of a
            // second.
            Assert.True(engine.RunUntil(() => answer is not null, seconds: 0.1f));

            var (route, shortest) = (answer!.Value.Path.Select(node => node.Position).ToList(), FewestSteps(open, from, to));
            // Zero steps means not found, and that includes a request from a cell to itself, which
            // must give an empty route.
            Assert.Equal((shortest > 0, shortest), (answer.Value.Found, route.Count));
            // Pairs each cell with the one before it: for a start A and a route B, C these are A
            // to B and B to C. Each pair must be a single straight step, so diagonals fail.
            Assert.All(route.Prepend(from).Zip(route), step => Assert.Contains(step.Second - step.First, Steps));
            Assert.Subset(open, route.ToHashSet());
            // An empty route passes here, because the default is the target itself.
            Assert.Equal(to, route.LastOrDefault(to));
        }

        // May pick a wall, so requests that start or end inside rock are tested too.
        Int2 RandomCell() => new(random.Next(-Reach, Reach), random.Next(-Reach, Reach));
    }

    [Theory]
    [InlineData("FlyingMob")]
    [InlineData("ExplosiveFlyingMob")]
    public void A_chaser_finds_its_way_through_a_winding_room(string kind)
    {
        // The straight line from 1 to H is blocked. The way leads under the short wall, up the
        // right side, along the top, down the left corridor and round the ledge above H, and the
        // middle shaft is a dead end.
        using var duel = new Duel(kind, """
            ####################
            #                  #
            #                  #
            #    #    ######   #
            #    #    #    #   #
            #    #    #    #   #
            #    #    #    #   #
            #    #    #        #
            #    #    #        #
            #    #    #  1     #
            #    ###############
            #                  #
            #                  #
            #                  #
            #########          #
            #       #          #
            #                  #
            # H            O   #
            ####################
            """);

        Assert.True(duel.Game.RunUntil(() => duel.Harm > 0, seconds: 40),
            $"It got as far as {duel.Enemy.SceneObject.Transform.Position}.");
    }

    private static TileLayer NewLayer() => new SceneObject("Tiles").Add<TileLayer>();

    /// <summary>A plain flood fill; 0 when there is no way.</summary>
    private static int FewestSteps(HashSet<Int2> open, Int2 from, Int2 to)
    {
        Dictionary<Int2, int> steps = new() { [from] = 0 };
        // From a wall the queue starts empty, so nothing is reached and the result is 0.
        Queue<Int2> front = new(open.Contains(from) ? [from] : []);
        while (front.TryDequeue(out var cell))
        {
            foreach (var next in Steps.Select(step => cell + step).Where(next => open.Contains(next) && !steps.ContainsKey(next)))
            {
                // Cells are visited in order of distance, so the first count written for a cell is
                // its smallest and is never replaced.
                steps[next] = steps[cell] + 1;
                front.Enqueue(next);
            }
        }

        return steps.GetValueOrDefault(to);
    }
}
