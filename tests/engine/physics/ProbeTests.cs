/*
 * Checks the answers of the static Probe and Probe3D queries against shapes spawned into a test
 * engine. Expected values are worked out by hand, taken from plain boxes that cover the same area
 * as a tile map, or found by measuring every collider in a crowd. Queries are made straight after
 * spawning or changing a shape, mostly with no frame in between, so they must see the current
 * state of the scene. The Ledge text is shared with the contact tests.
 */
namespace Velloran.Engine.Tests.Physics;

// Hidden by a folder's namespace of these tests.
using Maths = Velloran.Engine.Maths;

public sealed class ProbeTests : IDisposable
{
    // Cells of one unit: a floor from x -3 to 3 with its top at y 0, and a wall that stands on it from x 2.
    internal const string Ledge = """
        components:
          TileLayer:
            _tile: {}
            _corner: [-3, -2]
            _map: |
              .....#
              .....#
              ######
              ######
          TileShape:
        """;

    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData("BoxShape: { Size: [2, 2] }", 0, 0, 4, -1, 0)]
    [InlineData("BoxShape: { Size: [2, 2] }", 0, 0.5f, 3.5f, -1, 0)]
    [InlineData("BoxShape: { Size: [2, 2], Offset: [1, 0] }", 0, 0, 5, -1, 0)]
    [InlineData("BoxShape: { Size: [4, 2] }", 90, 0, 4, -1, 0)]
    [InlineData("BoxShape: { Size: [2, 2], Offset: [0, 1.3] }", 0, 0.5f, 3.6f, -0.8f, -0.6f)]
    [InlineData("CircleShape: { Radius: 1, IsTrigger: true }", 0, 0.5f, 3.5f, -1, 0)]
    [InlineData("CircleShape: { Radius: 1, Offset: [0, 0.6] }", 0, 0, 4.2f, -0.8f, -0.6f)]
    public void Rays_and_circles_stop_at_the_surface(string shape, float angle, float radius, float distance, float nx, float ny)
    {
        _engine.Spawn($"{{ position: [5, 0], angle: {angle}, components: {{ {shape} }} }}");

        // The direction is seven units long, yet distances are expected in world units, so its
        // length must not scale them. For the box raised by 1.3, the corner nearest the path is at
        // (4, 0.3). A circle of 0.5 touches it when sqrt(0.25 - 0.09) = 0.4 short of it, at 3.6,
        // with the normal (-0.8, -0.6).
        var hit = Probe.Circle(Vector2.Zero, radius, new Vector2(7, 0), float.PositiveInfinity, LayerSet.All);

        Assert.Equal(distance, hit.Distance, 0.001f);
        Near(new Vector2(nx, ny), hit.Normal);
        // From where the circle stops, the touching point lies one radius against the normal:
        // (3.6, 0) - (-0.4, -0.3) = (4, 0.3).
        Near(new Vector2(distance, 0) - hit.Normal * radius, hit.Point);
        // A cast that ends 0.01 short of the surface finds nothing and returns the default hit.
        Assert.Equal(default, Probe.Circle(Vector2.Zero, radius, Vector2.UnitX, distance - 0.01f, LayerSet.All));
    }

    [Fact]
    public void A_ray_aimed_at_a_corner_hits_it_from_anywhere()
    {
        var bounds = _engine.Spawn("{ position: [1.37, 2.11], components: { BoxShape: { Size: [0.7, 1.1] } } }").Require<Collider>().Bounds;

        for (var degrees = 0; degrees < 360; degrees += 7)
        {
            var origin = bounds.Center.XY + Maths.Direction(degrees) * 9;
            // The ray is exactly as long as the way to the corner. From many sides it touches the
            // box only at its very end, where a rounding error could lose the hit.
            var toCorner = bounds.Max.XY - origin;
            Assert.True(Probe.Ray(origin, toCorner, toCorner.Length(), LayerSet.All).IsHit, $"from {degrees} degrees");
        }
    }

    [Fact]
    public void Queries_see_changes_at_once_and_list_hits_in_a_stable_order()
    {
        // Two boxes at the same distance test the tie, which goes to the one spawned first.
        var (near, far, twin) = (BoxAt(2), BoxAt(4), BoxAt(4));
        Assert.Equal([near, far, twin], Along(LayerSet.All));

        near.Transform.Position = new Vector3(8, 0, 0);
        Assert.Equal([far, twin, near], Along(LayerSet.All));

        // Twelve wide around 8, the box now starts at 2 and comes before the twin, whose face is
        // at 3.5.
        near.Size = new Vector2(12, 1);
        far.Enabled = false;
        Assert.Equal([near, twin], Along(LayerSet.All));

        twin.SceneObject.Layer = 13;
        Assert.Equal([twin], Along(LayerSet.Of(13)));
        Assert.Equal([near], Along(LayerSet.Of(0)));

        BoxShape BoxAt(int x) => _engine.Spawn($"{{ position: [{x}, 0], components: {{ BoxShape: }} }}").Require<BoxShape>();

        static IEnumerable<Collider> Along(LayerSet mask)
        {
            List<Hit> hits = [];
            Probe.RayAll(Vector2.Zero, Vector2.UnitX, 20, mask, hits);
            // The single ray must agree with the first entry of the full list. An empty list fails
            // here too.
            Assert.Equal(hits[0], Probe.Ray(Vector2.Zero, Vector2.UnitX, 20, mask));
            return hits.Select(hit => hit.Collider);
        }
    }

    [Theory]
    [InlineData(Ledge)]
    [InlineData("{ position: [0, -1], components: { BoxShape: { Size: [6, 2] } } }")]
    public void Solids_are_solid_inside_and_casts_of_no_length_are_overlap_tests(string floor)
    {
        var collider = _engine.Spawn(floor).Require<Collider>();
        var inside = new Vector2(0, -1);

        // A ray that starts inside a solid hits it at once, at distance 0 and at its own origin.
        var ray = Probe.Ray(inside, Vector2.UnitY, 5, LayerSet.All);
        Assert.Equal((collider, 0f, inside), (ray.Collider, ray.Distance, ray.Point));
        Assert.Same(collider, Probe.OverlapCircle(inside, 0, LayerSet.All));
        Assert.Same(collider, Probe.OverlapCircle(new Vector2(0, 50), float.PositiveInfinity, LayerSet.All));
        // The circle reaches down to 0.1 and misses the floor, whose top is at 0.
        Assert.Null(Probe.OverlapCircle(new Vector2(0, 0.5f), 0.4f, LayerSet.All));
        // Sunk 0.1 into the floor and going nowhere, the circle still gets the normal that points
        // out of it.
        Near(Vector2.UnitY, Probe.Circle(new Vector2(0.05f, 0.3f), 0.4f, Vector2.Zero, 0, LayerSet.All).Normal);
        // With no direction the length of 1 counts for nothing. The upright box ends at 0.1, above
        // the floor, but turned by 45 degrees its corner reaches 0.6 - 0.707, below it.
        Assert.False(Probe.Box(new Vector2(0, 0.6f), Vector2.One, 0, Vector2.Zero, 1, LayerSet.All).IsHit);
        Assert.True(Probe.Box(new Vector2(0, 0.6f), Vector2.One, 45, Vector2.Zero, 1, LayerSet.All).IsHit);
    }

    [Fact]
    public void Tiles_have_no_seams()
    {
        _engine.Spawn(Ledge);

        // The box rests exactly on the floor and slides over the cell borders. Its front starts at
        // -2.25 and meets the wall at 2, so 4.25 is the whole way and no border may stop it
        // sooner.
        var slidingBox = Probe.Box(new Vector2(-2.5f, 0.25f), new Vector2(0.5f), 0, Vector2.UnitX, 9, LayerSet.All);
        var rollingCircle = Probe.Circle(new Vector2(-2.5f, 0.25f), 0.25f, Vector2.UnitX, 9, LayerSet.All);
        // The lower right corner starts at (-1, 1) and arrives at (0, 0), right where two floor
        // cells meet. The normal must be that of the top and not of the hidden side between them.
        var boxOntoSeam = Probe.Box(new Vector2(-1.25f, 1.25f), new Vector2(0.5f), 0, new Vector2(1, -1), 9, LayerSet.All);
        var rayOntoSeam = Probe.Ray(new Vector2(-1, 1), new Vector2(1, -1), 9, LayerSet.All);

        Assert.Equal((4.25f, -Vector2.UnitX), (slidingBox.Distance, slidingBox.Normal));
        Assert.Equal((4.25f, -Vector2.UnitX), (rollingCircle.Distance, rollingCircle.Normal));
        Assert.Equal(Vector2.UnitY, boxOntoSeam.Normal);
        Assert.Equal(Vector2.UnitY, rayOntoSeam.Normal);
    }

    [Fact]
    public void Tiles_answer_like_the_boxes_that_they_stand_for()
    {
        _engine.Spawn(Ledge);
        // These two boxes cover the floor and the wall of the ledge, on a layer of their own so
        // that each can be asked separately.
        _engine.Spawn("{ layer: Enemies, position: [0, -1], components: { BoxShape: { Size: [6, 2] } } }");
        _engine.Spawn("{ layer: Enemies, position: [2.5, 1], components: { BoxShape: { Size: [1, 2] } } }");

        for (var i = 0; i < 3000; i++)
        {
            var (origin, direction, radius) = (Dice.Visual.InCircle() * 7, Dice.Visual.InCircle(), i % 2 * 0.3f);
            var expected = Probe.Circle(origin, radius, direction, 6, LayerSet.Named("Enemies"));
            var actual = Probe.Circle(origin, radius, direction, 6, LayerSet.Of(0));

            Assert.Equal(expected.IsHit, actual.IsHit);
            Assert.Equal(expected.Distance, actual.Distance, 0.002f);
            // Normals are compared only for hits after some travel. At distance 0, which is a miss
            // or a start inside, the expected value is compared with itself, because the seams
            // give no single way out.
            Near(expected.Normal, expected.Distance > 0 ? actual.Normal : expected.Normal);
        }
    }

    // The larger crowd grows past what the index first makes room for while it is moving, so the index widens under it.
    [Theory]
    [InlineData(400)]
    [InlineData(7000)]
    public void In_a_moving_crowd_a_query_finds_exactly_the_colliders_in_reach(int count)
    {
        static IEnumerable<CircleShape> Spawn(int count) => Enumerable.Range(0, count).Select(_ => new SceneObject("Ball").Add<CircleShape>());
        var crowd = Spawn(count).ToList();
        List<Collider> found = [];
        for (var round = 0; round < 200; round++)
        {
            // Taken before the newcomers are added, so it is the index of the first of them. In
            // all other rounds it is too large for any ball to reach.
            var joined = round == 100 ? crowd.Count : int.MaxValue;
            if (round == 100)
            {
                crowd.AddRange(Spawn(count / 2));
            }

            // Everyone is placed in round 0 and newcomers on arrival. Otherwise about one ball in
            // five changes, so that the index has to cope with a mixture of moved and resting
            // ones.
            foreach (var ball in crowd.Where((_, i) => round == 0 || i >= joined || Dice.Value < 0.2f))
            {
                // Some are huge, some are off, and some are so far away that the index wraps them onto the others.
                ball.Transform.Position = (Dice.Visual.InCircle() * 10 + new Vector2(Dice.Range(0, 2) * 256, 0)).ToVector3();
                ball.Radius = Dice.Value < 0.05f ? 5 : Dice.Range(0.1f, 1.4f);
                ball.Enabled = Dice.Value < 0.9f;
            }

            var (center, radius) = (Dice.Visual.InCircle() * 10, Dice.Range(0f, 3f));
            Probe.OverlapCircleAll(center, radius, LayerSet.All, found);

            // Casts allow a hair's breadth, so balls that just touch the circle may go either way.
            float Gap(CircleShape ball) => Vector2.Distance(ball.Transform.Position.XY, center) - radius - ball.Radius;
            var isClearCut = crowd.Where(ball => MathF.Abs(Gap(ball)) > 1e-3f).ToHashSet();
            var inReach = isClearCut.Where(ball => ball.Enabled && Gap(ball) <= 0).OrderBy(ball => ball.SceneObject.Id);
            // Both sides leave out the borderline balls and are sorted by id, so what is compared
            // is which balls were found, how often, but not in what order.
            Assert.Equal(inReach, found.OfType<CircleShape>().Where(isClearCut.Contains).OrderBy(ball => ball.SceneObject.Id));
        }
    }

    [Fact]
    public void Rays_in_three_dimensions_hit_flat_boxes_nearest_first()
    {
        var far = _engine.Spawn("{ position: [0, 0, 5], scale: [2, 2, 0], components: { Box3D: } }");
        var near = _engine.Spawn("{ position: [0.9, 0, 2], components: { Box3D: } }");
        _engine.Spawn("{ position: [0, 0, 1], components: { Box3D: } }");
        List<Hit3D> hits = [];

        // At x 0.9 the ray passes the box at z 1, which ends at 0.5, but hits the far one, which
        // is scaled to reach 1. That one has no depth and is met at exactly 5. The near one is met
        // at its front, 2 - 0.5. The direction's length of 3 does not scale the distances.
        Probe3D.RayAll(new Vector3(0.9f, 0, 0), Vector3.UnitZ * 3, 10, LayerSet.All, hits);

        Assert.Equal([(near, 1.5f), (far, 5f)], hits.Select(hit => (hit.Collider.SceneObject, hit.Distance)));
    }

    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
