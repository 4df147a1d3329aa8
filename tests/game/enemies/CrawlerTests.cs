/*
 * Checks the wall-walking Gekkon against the geometry of small text-drawn rooms. The tests place
 * it or let it roam, then step the game one frame at a time and probe the rock around its
 * position, because a fault lasting a single frame would slip past a check at the end. Setting
 * Brain.IsThinking to false stops it from choosing leaps, which leaves plain walking or a leap
 * that the test starts itself.
 */
namespace Velloran.Game.Tests.Enemies;

public sealed class CrawlerTests
{
    /// <summary>
    /// The blocks on the ceiling, the ledges on the walls and the free block in the middle offer
    /// corners of both kinds. Changing the drawing also moves the spots that tests below give as
    /// coordinates.
    /// </summary>
    private const string Cave = """
        ####################
        #####      ##      #
        #####      ##      #
        #                  #
        #                  #
        #                  #
        #      ####      ###
        #      ####      ###
        #      ##          #
        #                  #
        ####               #
        #                  #
        #                  #
        #           ###    #
        #  O     1  ###  H #
        ####################
        """;

    /// <summary>
    /// Walking is tried with long and short frames, since the step taken at a corner depends on the
    /// frame length; leaping is tried at 60 frames a second.
    /// </summary>
    [Theory]
    [InlineData(false, 30)]
    [InlineData(false, 144)]
    [InlineData(true, 60)]
    public void It_rounds_inner_and_outer_corners_for_minutes_without_leaving_the_rock(bool leaps, int frameRate)
    {
        using var duel = new Duel("Gekkon", Cave);
        duel.Game.FrameLength = 1f / frameRate;
        duel.Brain.IsThinking = leaps;
        var (crawler, rock) = (duel.Enemy.SceneObject.Transform, LayerSet.Named("Platforms"));
        var halfSize = duel.Enemy.SceneObject.Require<BoxShape>().Size.Y / 2;
        HashSet<(int X, int Y)> lastMinute = [];
        var end = Time.Now + 240;

        while (Time.Now < end)
        {
            duel.Game.RunFrames();
            var place = crawler.Position.XY;
            Assert.True(Probe.OverlapCircle(place, 0, rock) is null, $"It is inside the rock at {place}.");
            // Its centre must stay within one and a half half-heights of rock, which leaves some
            // slack for rounding a corner. Only a leap may take it further away.
            Assert.True(duel.State == "Leap" || Probe.OverlapCircle(place, halfSize * 1.5f, rock) is not null,
                $"It floats at {place}.");
            // Places are gathered in the last of the four minutes alone, so early wandering cannot
            // hide a crawler that got stuck later.
            if (end - Time.Now < 60)
            {
                // The cast cuts towards zero, so -0.66 and 0.66 both give 0. Cells beside the axes
                // are therefore wider, and the count can only come out lower for it.
                lastMinute.Add(((int)place.X, (int)place.Y));
            }
        }

        Assert.True(lastMinute.Count > 12, "It got stuck.");
    }

    [Fact]
    public void Caught_in_the_rock_by_the_room_s_edge_it_walks_out_and_leaps_to_no_face_beyond_the_room()
    {
        // Where the floor meets the right wall at the edge of the map, a crawler pushed into the corner's rock once spun there,
        // turning to faces that its own rays met where they started, and then leapt onto the outside of the rock that frames
        // the room, out of every shot's reach.
        const string corner = """
            ####################
            #                  #
            #                  #
            #%%%%              #
            #                  #
            #                1 #
            #              #####
            ## H       #########
            ####################
            """;
        using var duel = new Duel("Gekkon", corner);
        var (crawler, rock) = (duel.Enemy.SceneObject.Transform, LayerSet.Named("Platforms"));
        var room = Scene.FindAll<LevelManager>().Single().LevelBounds;
        crawler.Position = new Vector3(4.14f, -0.52f, crawler.Position.Z);
        crawler.Angle = 215;
        // It starts inside the rock, so it gets one second to walk out before the checks begin.
        duel.Game.RunSeconds(1);

        for (var end = Time.Now + 20; Time.Now < end;)
        {
            duel.Game.RunFrames();
            var place = crawler.Position.XY;
            Assert.True(Probe.OverlapCircle(place, 0, rock) is null, $"It is inside the rock at {place}.");
            // Its depth is replaced by the room's own, so that only X and Y decide whether it is
            // inside.
            Assert.True(room.Contains(crawler.Position with { Z = room.Center.Z }), $"It left the room, for {place}.");
        }
    }

    [Fact]
    public void It_leaps_to_no_face_outside_its_area()
    {
        using var duel = new Duel("Gekkon", Cave);
        duel.Brain.IsThinking = false;
        var (crawler, walking) = (duel.Enemy.SceneObject.Transform, duel.Enemy.SceneObject.Require<AiStickyWalking>());
        var room = Scene.FindAll<LevelManager>().Single().LevelBounds;

        // Upside down under the block in the middle, in an area that ends halfway down to the floor below it.
        crawler.Position = new Vector3(-0.66f, -0.3f, crawler.Position.Z);
        crawler.Angle = 180;
        duel.Game.RunFrames();
        var bottom = crawler.Position.Y - 1;
        // Only the lower edge is raised, to one unit below the crawler; the other sides remain
        // those of the room.
        walking.Area = Bounds.FromMinMax(room.Min with { Y = bottom }, room.Max);
        var done = false;
        walking.Jump(0, () => done = true);

        // No frame has run since Jump, so the callback must have been called before Jump returned.
        Assert.True(done, "It should give up at once.");
        for (var end = Time.Now + 2; Time.Now < end;)
        {
            duel.Game.RunFrames();
            Assert.True(crawler.Position.Y > bottom, $"It leapt down to {crawler.Position.XY}.");
        }
    }

    [Fact]
    public void Shot_down_in_a_leap_it_neither_lands_nor_shows_its_bar_again()
    {
        using var duel = new Duel("Gekkon", Cave);
        var crawler = duel.Enemy.SceneObject.Transform;
        duel.WoundTo(0.5f);
        // Waiting 0.9 seconds into the state catches it in mid-leap, with the landing still to
        // come.
        duel.Game.Await(() => duel.State == "Leap" && duel.Brain.TimeInState > 0.9f, seconds: 60);

        duel.WoundTo(0);
        // Read before another frame runs; the exact comparison two seconds later then rules out
        // any landing, fall or drift.
        var deathPlace = crawler.Position;
        duel.Game.RunSeconds(2);

        Assert.Equal(deathPlace, crawler.Position);
        Assert.DoesNotContain(Scene.FindAll<ExternalHpBar>(), bar => bar.SceneObject.IsActive);
    }
}
