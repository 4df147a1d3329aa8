namespace Velloran.Playtest;

/// <summary>
/// Nothing that matters stands in the rows under a room's ceiling that the top bar covers when the picture reaches it, and no
/// jump pad throws the hero against rock, which would drop him back on the pad for ever.
/// </summary>
public sealed class RoomsKeepTheFightInView : LintRule
{
    private const string Hud = "Screens/CoreScreen";

    public override IEnumerable<string> Check(LoadedContent content)
    {
        var depth = BarDepth();
        return content.All<SceneObject>("Levels/")
            .Where(level => level.Asset.Get<LevelManager>() is not null)
            .SelectMany(level => Check(level.Asset, depth).Select(problem => $"{level.Path}: {problem}"));
    }

    /// <summary>How far the top bar's widgets reach down into the battle's picture, in world units.</summary>
    public static float BarDepth()
    {
        var halfView = RoomScale.Width * RoomScale.Cell * Display.Height / Display.Width / 2;
        var bar = Assets.Load<SceneObject>(Hud)!.Transform.Children
            .Select(child => child.SceneObject.Get<WidgetBox>())
            .Where(box => box is { AnchorMin.Y: >= 1 })
            .Max(box => -box!.Offset.Y + (box.Size.Y * (1 - box.Pivot.Y)));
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
            .Concat(RoomChecks.Goals(room).Select(goal => (goal.Name, goal.Box.Center.Y)));
        foreach (var (name, y) in things.Where(thing => thing.Item2 > highest))
        {
            yield return $"{name} is under the top bar when the picture reaches the ceiling; keep it below y {highest:0.0}";
        }

        foreach (var pad in room.Level.GetAllInChildren<Jumper>(includeInactive: true))
        {
            var cell = RoomPlan.CellsOf(new Bounds(pad.Transform.Position, Vector3.Zero)).Min;
            var throws = Maths.CeilToInt(pad.JumpPlatformBoost / RoomScale.Cell);
            if (Enumerable.Range(1, throws).FirstOrDefault(up => room.IsBlocked(cell + (Int2.Up * up))) is > 0 and var rock)
            {
                yield return $"the jump pad at {RoomPlan.Describe(pad.Transform.Position.XY)} throws the hero against rock {rock} cells above it";
            }
        }
    }
}
