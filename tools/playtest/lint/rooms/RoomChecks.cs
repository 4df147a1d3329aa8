/*
 * Judges a RoomPlan and gives a sentence for each fault, so an empty result means that the room
 * passes. Shape comes first, and a fault there ends the judging. Otherwise Clearances looks at
 * what overlaps at the start, Fight at whether the enemies suit the room, and Ways at whether the
 * hero can get everywhere he must, for which it runs HeroReach. Clearances and Ways share the
 * boxes from Goals.
 */
namespace Velloran.Playtest;

/// <summary>What a room must get right so that it can be played to its end.</summary>
internal static class RoomChecks
{
    /// <summary>World units between the hero's entry and an enemy that is there from the start.</summary>
    private const float PersonalSpace = 1.5f;

    /// <summary>
    /// In world units. Goals lifts each box by half its height, so a part's position is the middle
    /// of its base.
    /// </summary>
    private static readonly Vector3 PortalSize = new(1.3f, 2, 0);
    private static readonly Vector3 ChestSize = new(1.2f, 0.8f, 0);

    /// <summary>The way through a room is only judged once its shape is sound.</summary>
    public static IEnumerable<string> Problems(RoomPlan room) =>
        Shape(room).ToList() is [_, ..] problems ? problems : [.. Clearances(room), .. Fight(room), .. Ways(room)];

    private static IEnumerable<string> Shape(RoomPlan room)
    {
        // The height is taken from the level's bounds and rounded to whole cells, while the width
        // comes from the plan's cells.
        var (cells, size, bounds) = (room.Cells, room.Cells.Size, room.Level.LevelBounds);
        var height = Maths.RoundToInt(bounds.Size.Y / RoomScale.Cell);
        if (size.X != RoomScale.Width || height % 2 != 0 || height is < RoomScale.LeastHeight or > RoomScale.MostHeight)
        {
            yield return $"a room is {RoomScale.Width} cells wide and an even {RoomScale.LeastHeight} to {RoomScale.MostHeight} high";
        }
        else if (RoomPlan.Any(cells, cell => !cells.Grown(-1).Contains(cell) && !room.IsRock(cell)))
        {
            // Only the outermost ring of cells is tested, and only terrain closes it; a crumbling
            // tile there counts as a gap.
            yield return "the map's border is not closed";
        }

        // A part counts as missing from the map when its position lies outside the level's bounds.
        foreach (var part in new[] { RoomParts.Entry, RoomParts.Portal }.Where(part => !bounds.Contains(room.Part(part)!.Position)))
        {
            yield return $"the map has no {part}";
        }

        if (room.Level.GetInChildren<TileGridsDisposer>() is null || room.Level.LevelPresentationSettings.DelayBeforePause <= 0)
        {
            yield return "a level needs a TileGridsDisposer, and a DelayBeforePause above 0";
        }
    }

    private static IEnumerable<string> Clearances(RoomPlan room)
    {
        var boxes = room.Cast.Select(enemy => ($"{enemy}", enemy.Box)).Append(("the hero", room.HeroBox)).Concat(Goals(room));
        foreach (var (name, _) in boxes.Where(thing => RoomPlan.Any(RoomPlan.CellsOf(thing.Item2), room.IsBlocked)))
        {
            yield return $"{name} starts inside a wall";
        }

        // The box grows about its centre, so twice the space is added to leave 1.5 on each side.
        // Enemies of a wave are held only against the hero's own box.
        var heroSpace = room.HeroBox with { Size = room.HeroBox.Size + new Vector3(2 * PersonalSpace) };
        foreach (var enemy in room.Cast.Where(enemy => enemy.Box.Intersects(enemy.IsSpawned ? room.HeroBox : heroSpace)))
        {
            yield return $"{enemy} starts on top of the hero";
        }

        // Only terrain directly above will do, so a stalactite below a crumbling tile or below
        // another stalactite is a fault.
        if (RoomPlan.Any(room.Cells, cell => room.IsStalactite(cell) && !room.IsRock(cell + Int2.Up)))
        {
            yield return "a stalactite does not hang from rock";
        }

        if (room.Part(RoomParts.Laser) is { SceneObject.IsActiveSelf: true } laser
            && room.IsBlocked(room.Tiles(RoomParts.Terrain).WorldToCell(laser.Position)))
        {
            yield return "the laser boss needs the room's top left corner free";
        }
    }

    private static IEnumerable<string> Fight(RoomPlan room)
    {
        var (isWave, isTutorial) = (room.Level.Get<WaveCoreMobManager>() is not null, room.Level.Get<TutorialMobManager>() is not null);
        // The two sides are equal when the room has both enemies and a chest, or neither; exactly
        // one of them is right.
        if (!isTutorial && (room.Cast.Count > 0) == (room.Part(RoomParts.Chest) is not null))
        {
            yield return "a room has either enemies or a chest: without both its portal never opens, and a chest opens it mid-fight";
        }

        var perches = room.Tiles(RoomParts.Perches);
        // True for no perch as well as for one, but only if some enemy needs them.
        var hasOnePerch = room.Cast.Any(enemy => enemy.Is<ITileGridContainer>()) && CountRuns(perches) < 2;
        foreach (var enemy in room.Cast)
        {
            // The first arm that fits wins, so an enemy gets one line at most: a boss in a wave
            // that also summons is reported for summoning if the room has no wave manager.
            var problem = enemy switch
            {
                _ when enemy.Is<IEnemySpawner>() && !isWave => "summons, which only works in a wave room",
                _ when enemy.Is<IBoss>() && enemy.IsSpawned => "is a boss, and cannot come in a wave",
                _ when isTutorial && (enemy.Is<IPathfindingContainer>() || enemy.Is<ITileGridContainer>()) =>
                    "cannot find its way in a tutorial",
                _ when enemy.Is<ITileGridContainer>() && hasOnePerch => "needs two ledges with headroom to teleport between",
                _ => null,
            };
            if (problem is not null)
            {
                yield return $"{enemy} {problem}";
            }
        }
    }

    // From every ledge, because a hero who falls into a pit must be able to finish too.
    private static IEnumerable<string> Ways(RoomPlan room)
    {
        var feet = RoomPlan.CellsOf(room.HeroBox).Min;
        // HeroReach moves a body of two cells by two. If that square is blocked at the entry, the
        // search begins one cell to the right.
        var start = RoomPlan.Any(new CellRect(feet, feet + new Int2(2, 2)), room.IsBlocked) ? feet + Int2.Right : feet;
        // A first search from the entry finds the ledges; each then gets a search of its own,
        // beginning with a full tank. The entry goes first, so that it is named if it fails.
        foreach (var ledge in new HeroReach(room, start).Ledges.Prepend(start))
        {
            var reach = new HeroReach(room, ledge);
            // Half the box about its centre must be touched, for the portal 0.65 by 1, so brushing
            // its edge is not enough. Enemies need only a clear shot at their centre.
            var missed = Goals(room).Where(goal => !reach.CanTouch(goal.Box with { Size = goal.Box.Size / 2 })).Select(goal => goal.Name)
                .Concat(room.Cast.Where(enemy => !reach.CanShoot(enemy.Box.Center.XY)).Select(enemy => $"{enemy}"))
                .ToList();
            if (missed.Count > 0)
            {
                var from = ledge == start ? "the entry" : $"the ledge at {RoomPlan.Describe(RoomScale.CenterOf(ledge))}";
                // Stops at the first place that falls short, so one fault in the room is not
                // repeated for every ledge.
                return missed.Select(name => $"{name} cannot be reached from {from} on the starting fuel");
            }
        }

        return [];
    }

    /// <summary>
    /// A part that the level lacks is left out. For the portal, 2 high, the centre lies 1 above its
    /// position.
    /// </summary>
    public static IEnumerable<(string Name, Bounds Box)> Goals(RoomPlan room) =>
        from goal in new[] { (Part: RoomParts.Portal, Size: PortalSize), (Part: RoomParts.Chest, Size: ChestSize) }
        let place = room.Part(goal.Part)
        where place is not null
        select ($"the {goal.Part.ToLowerInvariant()}", new Bounds(place.Position + Vector3.UnitY * goal.Size.Y / 2, goal.Size));

    /// <summary>
    /// Counts tiles with none to their left, each the beginning of a run. Tiles in columns 2, 3, 4
    /// and 7 of a row make two runs; every row counts by itself.
    /// </summary>
    private static int CountRuns(TileLayer layer)
    {
        var runs = 0;
        foreach (var cell in layer.CellBounds)
        {
            runs += layer.HasTile(cell) && !layer.HasTile(cell + Int2.Left) ? 1 : 0;
        }

        return runs;
    }
}
