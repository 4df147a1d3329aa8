/*
 * Sets the hero among hazards drawn as text maps and checks the harm he takes, how far he is
 * carried and what is left behind. TestRoom.From builds a room from the map, the test runs or
 * steers it, and then reads Harm, the hero's position or single tiles. Cells are counted from the
 * middle of the map, so the cell numbers in a test depend on its map's size. Expected damage comes
 * from the game's own hazard configs through Config.
 */
namespace Velloran.Game.Tests.Battle.Rooms;

/// <summary>The hazards and surfaces of a room, as the hero meets them.</summary>
public sealed class HazardTests
{
    private const float Cell = RoomScale.Cell;

    [Fact]
    public void Crumbling_tiles_drop_the_hero_spare_their_neighbours_and_grow_back()
    {
        using var room = TestRoom.From("""
            #......#
            #.H....#
            #%%%%%%#
            #......#
            #......#
            #......#
            """);
        // The map is 8 wide and 6 high, so columns run from -4 to 3 and rows from -3 at the bottom
        // to 2 at the top. The H in the third column is at x = -2, and the crumbling row is row 0.
        var (tiles, underfoot, aside) = (room.Tiles(RoomParts.Crumbling), new Int2(-2, 0), new Int2(2, 0));
        Assert.Equal(Cell, room.HeroFeet, 0.01f);

        room.Run(1.5f);
        // The three open rows below row 0 end at the map's lower edge, three cells under the
        // middle.
        Assert.Equal(-3 * Cell, room.HeroFeet, 0.01f);
        Assert.Equal((false, true), (tiles.IsSolid(underfoot), tiles.IsSolid(aside)));

        room.Run(4);
        Assert.Equal((true, Color.White), (tiles.IsSolid(underfoot), tiles.GetColor(underfoot)));
    }

    [Theory]
    [InlineData("#.....#", true)]
    [InlineData("#=====#", false)]
    public void A_stalactite_falls_on_a_hero_whom_it_can_see_and_regrows(string between, bool falls)
    {
        using var room = TestRoom.From($"""
            #..V..#
            #.....#
            #.....#
            {between}
            #.....#
            #.....#
            #.....#
            #..H..#
            """);
        var (tiles, cell) = (room.Tiles(RoomParts.Stalactites), new Int2(0, 3));
        // With a clear view the tile has already left the ceiling here, though nothing has hit the
        // hero yet; with the platform between them it still hangs.
        Assert.Equal((0, !falls), (room.Harm, tiles.HasTile(cell)));

        room.Run(1);
        Assert.Equal(falls ? Config<StalactiteTileGridConfig>("Stalactites").ProjectileDamage : 0, room.Harm);
        Assert.Empty(room.Level.GetAllInChildren<Projectile>());

        // Where nothing fell the tile is still there, and this succeeds at once.
        Assert.True(room.RunUntil(() => tiles.HasTile(cell), seconds: 3));
    }

    [Fact]
    public void A_stalactite_hurts_already_while_it_shakes()
    {
        using var room = TestRoom.From("""
            #....V#
            #.....#
            #.H...#
            """);

        // Three cells to the right is the column of the V, so the hero starts out of its way and
        // is then put under it.
        room.Hero.Transform.Position += new Vector3(3 * RoomScale.Cell, 0, 0);
        room.Run(0.3f);

        Assert.Equal(Config<StalactiteTileGridConfig>("Stalactites").ProjectileDamage, room.Harm);
    }

    [Fact]
    public void A_loose_stalactite_and_the_flames_go_with_their_level()
    {
        using var room = TestRoom.From("""
            #....V#
            #.....#
            #.....#
            #.H...#
            #^^####
            """);
        Assert.True(room.RunUntil(() => Scene.FindAll<FirePlatform>().Any()));
        var flame = Scene.FindAll<FirePlatform>().First();
        room.Hero.Transform.Position += new Vector3(3 * RoomScale.Cell, 0, 0);
        // Having no owner is what tells the loose stalactite from other projectiles here.
        Assert.True(room.RunUntil(() => Scene.FindAll<Projectile>().Any(shot => shot.Owner is null)));
        var stalactite = Scene.FindAll<Projectile>().First(shot => shot.Owner is null);

        room.Level.SceneObject.Destroy();
        room.Run(3);

        Assert.Equal((false, false), (flame.IsAlive(), stalactite.IsAlive()));
    }

    [Fact]
    public void The_sounds_of_untouched_hazards_go_with_their_level()
    {
        // The same room with plain rock in the hazards' place gives the number to match, so sounds
        // that remain for other reasons do not matter.
        Assert.Equal(SoundsLeftBy("#######"), SoundsLeftBy("#%%V^^#"));

        static int SoundsLeftBy(string hazards)
        {
            using var room = TestRoom.From($"#######\n#.....#\n{hazards}\n#.....#\n#H....#");
            room.Level.SceneObject.Destroy();
            room.Run(3);
            // The count is taken before the using declaration disposes of the room, so only the
            // level's destruction can have removed the sounds.
            return Sounds.InstanceCount;
        }
    }

    [Fact]
    public void Walking_into_a_hanging_stalactite_from_the_side_hurts_once()
    {
        using var room = TestRoom.From("""
            #....V#
            #.H..##
            """);

        // Rock directly under the V leaves no space for a fall. Three seconds of pushing against
        // it must cost one touch's Damage, not ProjectileDamage and not several touches.
        room.HoldStick(1, 0, seconds: 3);

        Assert.Equal(Config<StalactiteTileGridConfig>("Stalactites").Damage, room.Harm);
    }

    [Fact]
    public void Fire_glows_before_it_burns_and_burns_once_per_burst()
    {
        using var room = TestRoom.From("""
            #.....#
            #.....#
            #..H..#
            #^^^^^#
            """);
        var (tiles, cell) = (room.Tiles("Fire"), new Int2(0, -2));

        // Low green is the warning glow, and the return to white below marks the burst as over; by
        // then exactly one hit must have landed.
        Assert.True(room.RunUntil(() => tiles.GetColor(cell).G < 0.3f));
        Assert.Equal(0, room.Harm);

        Assert.True(room.RunUntil(() => tiles.GetColor(cell) == Color.White));
        Assert.Equal(Config<FireTileGridConfig>("Fire").FireParticleTemplate.Require<DamageOnTouch>().DamageTakenEveryTime, room.Harm);
    }

    [Fact]
    public void A_jump_pad_throws_the_hero_about_fourteen_cells()
    {
        using var room = TestRoom.From(string.Concat(Enumerable.Repeat("#.....#\n", 19)) + "#H..J.#");
        var (floor, highest) = (room.HeroFeet, room.HeroFeet);

        room.HoldStick(1, 0, seconds: 0.3f);
        // The condition raises the peak as it goes and ends the run once the feet are more than
        // one unit below it, when the hero is surely falling.
        room.RunUntil(() => (highest = MathF.Max(highest, room.HeroFeet)) > room.HeroFeet + 1);

        Assert.InRange((highest - floor) / Cell, 13, 15.5f);
    }

    [Theory]
    [InlineData('#', 3.8f, 0.2f)]
    [InlineData('~', 2, 0)]
    [InlineData('*', 2.5f, 1.4f)]
    [InlineData('>', 5.8f, 2.2f)]
    [InlineData('<', 1.8f, -1.8f)]
    public void Surfaces_change_how_far_a_second_of_walking_and_a_second_of_rest_carry(char floor, float walk, float rest)
    {
        // The same distances must hold at both rates, so movement that depends on frame length
        // fails here.
        foreach (var frameRate in new[] { 60, 144 })
        {
            var air = new string('.', 24);
            // 23 cells, the hero and 24 more make the 48 of the other rows and leave him ample
            // floor on both sides.
            using var room = TestRoom.From($"{air}{air}\n{air}{air}\n{air[1..]}H{air}\n{new string(floor, 48)}", frameRate: frameRate);
            var start = room.HeroPosition.X;

            room.HoldStick(1, 0, seconds: 1);
            var released = room.HeroPosition.X;
            room.Run(1);

            Assert.Equal(walk, released - start, 0.35f);
            // Measured from the point of release, so it holds only the slide or the floor's own
            // motion; on '<' it is negative, as the hero is carried back.
            Assert.Equal(rest, room.HeroPosition.X - released, 0.35f);
        }
    }

    private static T Config<T>(string name) where T : ConfigAsset => Assets.Load<T>($"Rooms/Hazards/{name}")!;
}
