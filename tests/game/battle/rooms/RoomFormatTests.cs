namespace Velloran.Game.Tests;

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

        Assert.Equal(["tl", "tbr", "blr"], new Int2[] { new(-2, 0), new(-1, 0), new(-2, -1) }.Select(cell => Piece(RoomParts.Terrain, cell)));
        Assert.Equal(["plank-l", "plank", "plank-r", "plank-lr"], new Int2[] { new(0, -1), new(1, -1), new(2, -1), new(1, -2) }.Select(cell => Piece(RoomParts.Planks, cell)));
        Assert.EndsWith("in-br", Assert.Single(Look(RoomParts.Terrain, new Int2(-2, 0)).Trim!).Name);
        Assert.Equal("t", Piece(RoomParts.Terrain, new Int2(0, -3)));

        TileLook Look(string layer, Int2 cell) => level.Transform.Find(layer)!.SceneObject.Require<TileLayer>().GetLook(cell);

        string Piece(string layer, Int2 cell) => Path.GetFileName(Look(layer, cell).Sprite!.Name).TrimEnd([.. "-0123456789"]);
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

        room.RunUntil(() => (walked = walked.Including(patroller.Bounds)) == default, seconds: 25);

        Assert.InRange(walked.Min.X, -6 * Cell, -5 * Cell);
        Assert.InRange(walked.Max.X, 2 * Cell, 3.5f * Cell);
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

        Assert.Equal([new(-4, -1), new(-3, -1), new(-2, -1)], ledge.Elements.Select(perch => perch.CellPosition));
    }
}
