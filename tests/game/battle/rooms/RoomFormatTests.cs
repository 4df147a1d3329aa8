/*
 * Builds small rooms from drawn maps and checks what the map reader makes of them: errors that
 * name the mistake, tile pieces, decoration, boss wiring, and the ground that patrollers and
 * teleporters use. Tests of the build alone open an engine and inspect the finished objects, while
 * the last two get a room from TestRoom.From, and the patroller's also runs it. Expected cells
 * count from the map's middle: a character in column c of a map w wide has x = c - w/2, and y
 * falls by one with each row down.
 */
namespace Velloran.Game.Tests.Battle.Rooms;

public sealed class RoomFormatTests
{
    private const float Cell = RoomScale.Cell;

    [Theory]
    [InlineData("####|#H#", "Levels/TestRoom.yaml:7: this row is 3 wide")]
    [InlineData("#H?#|####", "Levels/TestRoom.yaml:6: column 3: '?' is not in the legend")]
    [InlineData("#.p#|#H.#|####", "'p' must stand directly on the ground")]
    [InlineData("#HH#|####", "only one Entry")]
    [InlineData("#H1#|####", "did you mean 'Patroller'", "[{ 1: Patroler }]")]
    [InlineData("#H1#|####", "no place '2'", "[{ 2: Patroller }]")]
    [InlineData("#H1#|####", "needs waves", "[{ 1: Patroller }, {}]")]
    [InlineData("#H1p#|#####", "needs waves", "[{ 1: Patroller }]")]
    public void A_mistake_in_a_map_is_named(string rows, string message, string? waves = null)
    {
        using var engine = TestRoom.NewEngine();

        var error = Assert.Throws<ContentException>(() => TestRoom.Build(rows.Replace('|', '\n'), waves));

        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void Rock_and_planks_pick_their_pieces_from_their_neighbours()
    {
        using var engine = TestRoom.NewEngine();
        var level = TestRoom.Build("""
            ......
            .##...
            .#.===
            .H..=.
            """);

        // The letters name the open sides. Cell (-2, 0) has rock to its right and below, so it is
        // "tl"; (-1, 0) has rock only to its left, which leaves "tbr".
        Assert.Equal(["tl", "tbr", "blr"], Pieces(RoomParts.Terrain, new(-2, 0), new(-1, 0), new(-2, -1)));
        // A plank's suffix tells where its run ends: the three in a row give left end, middle and
        // right end, and the lone one below is both ends at once.
        Assert.Equal(
            ["plank-l", "plank", "plank-r", "plank-lr"], Pieces(RoomParts.Planks, new(0, -1), new(1, -1), new(2, -1), new(1, -2)));
        // Rock lies to the right of this cell and below it, but the cell diagonally between them
        // is empty, so exactly one inner corner is laid over the piece.
        Assert.EndsWith("in-br", Assert.Single(Look(RoomParts.Terrain, new Int2(-2, 0)).Trim!).Name);
        // The map's lowest row is y -2, so this cell is one row beneath the drawing: rock is laid
        // there too, open only at its top.
        Assert.Equal(["t"], Pieces(RoomParts.Terrain, new Int2(0, -3)));

        TileLook Look(string name, Int2 cell)
        {
            var layer = level.Transform.Find(name)!.SceneObject.Require<TileLayer>();
            return layer.GetTile(cell)!.LookAt(layer, cell);
        }

        // Trailing digits and dashes are cut off so that numbered variants of a piece compare
        // equal; a dash inside a name, as in "plank-lr", stays.
        IEnumerable<string> Pieces(string layer, params Int2[] cells) =>
            cells.Select(cell => Path.GetFileName(Look(layer, cell).Sprite!.Name).TrimEnd([.. "-0123456789"]));
    }

    [Fact]
    public void Decoration_grows_on_bare_rock_only_and_never_crowds()
    {
        using var engine = TestRoom.NewEngine();

        // Only Floor lists a piece, so whatever hangs under Decor grew on a floor.
        var decor = engine.Template("""
            extends: Rooms/Mosslight
            room:
              kind: Placed
              decor: { Floor: [fx/dot], Ceiling: [], Wall: [], Buried: [], Density: 1 }
              map: |
                ................
                ................
                .........H......
                #######~####====
            """).Transform.Find("Decor")!;

        // The bottom row has rock at x -8 to -2 and 0 to 3, '~' at -1 and planks from 4. Pieces
        // are expected on every second cell of the left run, and none on the '~', the planks or
        // the rock around the hero's start at x 1.
        Assert.Equal(
            new[] { -7, -5, -3 }.Select(x => RoomScale.TopOf(new Int2(x, -2))),
            decor.Children.Select(piece => piece.Position.XY),
            (a, b) => Vector2.Distance(a, b) < 0.001f);
    }

    [Fact]
    public void Buried_pieces_stay_in_the_rock_beyond_both_ends_of_the_room()
    {
        using var engine = TestRoom.NewEngine();

        var room = engine.Template("""
            extends: Rooms/Mosslight
            room:
              kind: Placed
              decor: { Density: 0 }
              map: |
                ########
                #......#
                #..H...#
                ########
            """);

        var pieces = room.Transform.Find("Decor")!.SceneObject.GetAllInChildren<SpriteView>(includeInactive: true);
        var edge = room.Require<LevelManager>().LevelBounds.Extents.Y;
        // Demands pieces both below and above the middle. It also fails on an empty list, which
        // the check of each piece below would let through.
        Assert.Equal([-1, 1], pieces.Select(piece => MathF.Sign(piece.Transform.Position.Y)).Distinct().Order());
        // Half the sprite's height is taken off, so the piece's inner edge, not just its centre,
        // must lie past the room's end.
        Assert.All(pieces, piece => Assert.True(MathF.Abs(piece.Transform.Position.Y) - piece.Sprite!.Size.Y / 2 > edge));
    }

    [Fact]
    public void Bosses_are_connected_to_their_parts_of_the_room()
    {
        using var engine = TestRoom.NewEngine();
        foreach (var boss in new[] { nameof(FlyingBoss), nameof(LaserBoss) })
        {
            // The bosses get minimal templates of their own, which must be defined before the map
            // that places 'F' and 'L' is built.
            Assets.Define($"Enemies/{boss}.yaml", $"components: {{ BoxShape:, Character: {{ type: {boss} }} }}");
        }

        var level = TestRoom.Build("""
            ############
            #..F....L..#
            #.H........#
            #___#______#
            """);

        var (flyer, laser) = (level.GetInChildren<FlyingBoss>()!, level.GetInChildren<LaserBoss>()!);
        var fire = LoadedContent.Field<CharacterFireTilesAbilityConfig>(flyer, "_characterFireTilesAbilityConfig");
        // The fire tiles '_' fill x -5 to -3 and -1 to 4, parted by rock. Groups hold three tiles,
        // so the run of six is split in two, starting at -1 and 2.
        Assert.Equal([-5, -1, 2], fire.Groups.Select(row => fire.FireTilemap.WorldToCell(row.Transform.Position).X));
        Assert.Same(level.GetInChildren<BlasterContainer>(), LoadedContent.Field<BlasterContainer>(laser, "_blaster"));
    }

    [Fact]
    public void A_patroller_walks_its_ledge_from_the_wall_to_the_drop_and_stays_on_it()
    {
        using var room = TestRoom.From("""
            #............#
            #............#
            #...p........#
            ######====...#
            #............#
            ##############
            #............#
            #.H..........#
            """);
        var patroller = room.Find<SimplePatroller>().Require<Collider>();
        var walked = patroller.Bounds;

        // The condition is there for its side effect: each evaluation widens the box by where the
        // patroller is now. That box does not equal default, so the room runs for the full 25
        // seconds.
        room.RunUntil(() => (walked = walked.Including(patroller.Bounds)) == default, seconds: 25);

        Assert.InRange(walked.Min.X, -6 * Cell, -5 * Cell);
        // The ledge of rock and planks ends 3 cells right of the middle, and the body may overhang
        // it by half a cell.
        Assert.InRange(walked.Max.X, 2 * Cell, 3.5f * Cell);
        // The ledge's top is at 1 cell. A fall to the rock floor below would have pulled the
        // minimum down to -1 cell.
        Assert.Equal(1 * Cell, walked.Min.Y, 0.02f);
    }

    [Fact]
    public void Teleporters_land_only_on_lasting_ground_with_room_around_it()
    {
        using var room = TestRoom.From("""
            #..........#
            #..........#
            #..........#
            #====..%%%%#
            #..........#
            #..H.......#
            """);

        var ledge = Assert.Single(room.Find<TileGrid>().Elements);

        // Planks fill x -5 to -2, but the cell beside the wall is no perch while the one beside
        // the gap is. The single ledge also shows that neither the '%' tiles nor the room's bottom
        // adds one.
        Assert.Equal([new(-4, -1), new(-3, -1), new(-2, -1)], ledge.Elements.Select(perch => perch.CellPosition));
    }
}
