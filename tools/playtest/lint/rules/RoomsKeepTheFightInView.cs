namespace Velloran.Playtest;

/// <summary>
/// Nothing that matters stands or lands in the rows under a room's ceiling that the top bar covers when the picture reaches it, nor starts
/// or lands under one of the bar's widgets while the hero stands on the room's floor, where he spends much of a fight; no
/// wanderer starts near the top of that picture or flies, nor any crawler climbs, under the bar; and no jump pad throws the
/// hero against rock, which would drop him back on the pad for ever.
/// </summary>
public sealed class RoomsKeepTheFightInView : LintRule
{
    private const string Hud = "Screens/CoreScreen";

    /// <summary>The widgets that the top bar shows only in some rooms: the wave's panel in a wave room, the boss's bar beside a boss.</summary>
    private const string WaveWidget = "WavePanel", BossWidget = "Boss";

    /// <summary>The rows at the top of the picture, with the hero on the floor, that no wanderer starts in.</summary>
    private const int TopRows = 5;

    public override IEnumerable<string> Check(LoadedContent content)
    {
        var depth = BarDepth();
        return content.All<SceneObject>("Levels/")
            .Where(level => level.Asset.Get<LevelManager>() is not null)
            .SelectMany(level => Check(level.Asset, depth).Concat(CheckFromBelow(level.Asset))
                .Select(problem => $"{level.Path}: {problem}"));
    }

    /// <summary>
    /// The top bar's widgets that a room shows, as rectangles in pixels from the screen's top left: those always shown, and the
    /// wave's panel or the boss's bar where the room has waves or a boss.
    /// </summary>
    public static List<(string Name, Rect Box)> BarWidgets(bool hasWaves, bool hasBoss) =>
        [.. Assets.Load<SceneObject>(Hud)!.Transform.Children
            .Where(child => child.SceneObject.Get<WidgetBox>() is { AnchorMin.Y: >= 1 } && child.SceneObject.Name switch
            {
                WaveWidget => hasWaves,
                BossWidget => hasBoss,
                _ => child.SceneObject.IsActiveSelf,
            })
            .Select(child => (child.SceneObject.Name, BoxOf(child.SceneObject.Require<WidgetBox>(), child.LocalScale.XY)))];

    private static Rect BoxOf(WidgetBox box, Vector2 scale)
    {
        var size = box.Size * scale;
        var center = new Vector2((box.AnchorMin.X * Display.Width) + box.Offset.X, -box.Offset.Y) + (size * (new Vector2(0.5f) - box.Pivot) * new Vector2(1, -1));
        return new Rect(center - (size / 2), size);
    }

    /// <summary>
    /// With the hero standing on the lowest ground, whatever stands where the camera then shows it under a widget of the top bar.
    /// </summary>
    public static IEnumerable<string> CheckFromBelow(SceneObject level)
    {
        var room = new RoomPlan(level.Require<LevelManager>());
        var bar = BarWidgets(level.Get<WaveCoreMobManager>() is not null, room.Cast.Any(enemy => enemy.Is<IBoss>()));
        var (halfView, lift) = (RoomScale.Width * RoomScale.Cell * Display.Height / Display.Width / 2, CameraLift());
        var heroY = LowestGround(room) + room.HeroBox.Extents.Y;

        // Flyers and waves too: whatever leaves its place at once still shows up there. A teleporter also lands on every ledge.
        var things = room.Cast
            .Select(enemy => ($"{enemy}", enemy.Box.Center.XY))
            .Concat(RoomChecks.Goals(room).Select(goal => (goal.Name, goal.Box.Center.XY)))
            .Concat(Landings(room));
        // Half a cell of leeway, since the hero stands a little higher or lower from floor to floor.
        var (top, cell) = (heroY + lift + halfView, RoomScale.Cell / (2 * halfView) * Display.Height);
        foreach (var (name, place) in things)
        {
            var pixel = new Vector2(
                (place.X / (RoomScale.Width * RoomScale.Cell) + 0.5f) * Display.Width, (top - place.Y) / (2 * halfView) * Display.Height);
            if (bar.Find(widget => Grown(widget.Box, cell / 2).Contains(pixel)) is { Name: { } widget })
            {
                yield return $"{name} is under the top bar's {widget} while the hero stands on the floor";
            }
        }

        // A fight is over before a wanderer has strayed far from where it starts.
        foreach (var enemy in room.Cast.Where(enemy => Wanders(enemy) && enemy.Box.Center.Y > top - (TopRows * RoomScale.Cell)))
        {
            yield return $"{enemy} starts in the picture's top {TopRows} rows while the hero stands on the floor, and wanders from there under the top bar";
        }

        // Over a fight a wanderer settles round the middle of where it flies, and a crawler climbs every wall, so neither may
        // reach under the bar.
        var bottom = top - ((bar.Max(widget => widget.Box.Max.Y) + (cell / 2)) / Display.Height * 2 * halfView);
        var highest = WanderArea.Of(level, room.Level.LevelBounds).Max.Y;
        if (room.Cast.FirstOrDefault(enemy => Wanders(enemy) || enemy.Template.Get<AiStickyWalking>() is not null) is { } roamer
            && highest > bottom)
        {
            yield return $"{roamer.Template.Name} and its like may roam up to y {highest:0.0}, under the top bar while the hero stands on the floor; keep the room's {nameof(WanderArea)} below y {bottom:0.0}";
        }
    }

    /// <summary>
    /// Where a figure that teleports between the room's ledges comes to rest: on any cell of a ledge but its last, which it is
    /// never sent to.
    /// </summary>
    private static IEnumerable<(string Name, Vector2 Place)> Landings(RoomPlan room)
    {
        var perches = room.Tiles(RoomParts.Perches);
        var heights = room.Cast.Where(enemy => enemy.Is<ITileGridContainer>()).Select(enemy => enemy.Box.Extents.Y).Distinct();
        foreach (var height in heights)
        {
            foreach (var cell in perches.CellBounds)
            {
                if (perches.HasTile(cell) && perches.HasTile(cell + Int2.Right))
                {
                    var place = perches.TopOf(cell).XY + new Vector2(0, height);
                    yield return ($"a teleporter may land at {RoomPlan.Describe(place)}, which", place);
                }
            }
        }
    }

    private static bool Wanders(CastMember enemy) =>
        !enemy.Is<IBoss>() && enemy.Template.Get<Brain>()?.States.Exists(state => state.Do.Exists(action => action is AIDistanceTravelBasedFly)) == true;

    private static Rect Grown(Rect box, float height) => new(box.Min - new Vector2(0, height), box.Size + new Vector2(0, 2 * height));

    private static float CameraLift() => Assets.Load<SceneObject>("Scenes/CoreScene")!.GetInChildren<Camera>()!.Transform.LocalPosition.Y;

    /// <summary>The top of the lowest row of ground that has air above it, inside the walls.</summary>
    private static float LowestGround(RoomPlan room)
    {
        var inside = room.Cells.Grown(-1);
        for (var row = inside.Min.Y; row < inside.Max.Y; row++)
        {
            for (var column = inside.Min.X; column < inside.Max.X; column++)
            {
                if (room.IsGround(new Int2(column, row)) && !room.IsBlocked(new Int2(column, row + 1)))
                {
                    return (row + 1) * RoomScale.Cell;
                }
            }
        }

        return inside.Min.Y * RoomScale.Cell;
    }

    /// <summary>How far the top bar's widgets reach down into the battle's picture, in world units.</summary>
    public static float BarDepth()
    {
        var halfView = RoomScale.Width * RoomScale.Cell * Display.Height / Display.Width / 2;
        var bar = Assets.Load<SceneObject>(Hud)!.Transform.Children
            .Select(child => child.SceneObject.Get<WidgetBox>())
            .Where(box => box is { AnchorMin.Y: >= 1 })
            .Max(box => -box!.Offset.Y + (box.Size.Y * (1 - box.Pivot.Y) * box.Transform.LocalScale.Y));
        return bar * 2 * halfView / Display.Height;
    }

    public static IEnumerable<string> Check(SceneObject level, float barDepth)
    {
        var room = new RoomPlan(level.Require<LevelManager>());
        var inside = room.Cells.Grown(-1);
        var topRow = Enumerable.Range(inside.Min.Y, inside.Size.Y)
            .Last(row => Enumerable.Range(inside.Min.X, inside.Size.X).Any(column => !room.IsBlocked(new Int2(column, row))));
        var highest = ((topRow + 1) * RoomScale.Cell) - barDepth;
        var things = room.Cast.Select(enemy => ($"{enemy}", enemy.Box.Center.Y))
            .Concat(RoomChecks.Goals(room).Select(goal => (goal.Name, goal.Box.Center.Y)))
            .Concat(Landings(room).Select(landing => (landing.Name, landing.Place.Y)));
        foreach (var (name, y) in things.Where(thing => thing.Item2 > highest))
        {
            yield return $"{name} is under the top bar when the picture reaches the ceiling; keep it below y {highest:0.0}";
        }

        // The hero is wider than a cell, so a pad near the edge of its cell throws him into the next column too. The pad's boost
        // is how far he rises, so his head goes that far above where it was while he stood on the pad.
        var hero = room.HeroBox.Size;
        foreach (var pad in room.Level.GetAllInChildren<Jumper>(includeInactive: true))
        {
            var columns = RoomPlan.CellsOf(new Bounds(pad.Transform.Position, new Vector3(hero.X, 0, 0)));
            var throws = Maths.CeilToInt((pad.JumpPlatformBoost + hero.Y) / RoomScale.Cell);
            var rock = Enumerable.Range(1, throws)
                .FirstOrDefault(up => Enumerable.Range(columns.Min.X, Math.Max(columns.Size.X, 1))
                    .Any(column => room.IsBlocked(new Int2(column, columns.Min.Y + up))));
            if (rock > 0)
            {
                yield return $"the jump pad at {RoomPlan.Describe(pad.Transform.Position.XY)} throws the hero against rock {rock} cells above it";
            }
        }
    }
}
