namespace Velloran.Playtest;

/// <summary>
/// Every layout in play as its player sees it, with the HUD: the hero on the floor at the entry, and then flying at the top of the
/// room. Beside one another, these show how much of the picture is room and what the HUD covers.
/// </summary>
public sealed class PictureShots : ShotSet
{
    private const float SettleSeconds = 1.2f;

    public override void Shoot(Photographer photographer)
    {
        foreach (var layout in RoomTrial.Find(""))
        {
            using var game = GameSession.InBattle(Veterans.Of(1), new SessionOptions { BeforeLaunch = () => RoomTrial.MakeOnlyLevel(layout) });
            game.WaitFor(() => game.FindButton("Pause"), "the pause button");
            game.RunSeconds(SettleSeconds);
            photographer.Take($"picture/{layout}-floor");

            var hero = game.Hero!;
            hero.Transform.Position = TopOf(game.Find<LevelManager>()!) with { Z = hero.Transform.Position.Z };
            game.HoldStick(0, 1, SettleSeconds);
            photographer.Take($"picture/{layout}-top");
        }
    }

    /// <summary>The middle of the highest open cells that the hero fits in.</summary>
    private static Vector3 TopOf(LevelManager level)
    {
        var grid = new RoomGrid(level);
        var top = RoomGrid.Row(level.LevelBounds.Max.Y - RoomGrid.Cell);
        for (var row = top; row > 0; row--)
        {
            for (var column = 1; column < RoomGrid.Width - 2; column++)
            {
                if (!grid.Is(column, row, Ground.Solid) && !grid.Is(column + 1, row, Ground.Solid)
                    && !grid.Is(column, row - 1, Ground.Solid) && !grid.Is(column + 1, row - 1, Ground.Solid))
                {
                    return RoomGrid.Corner(column + 1, row).ToVector3();
                }
            }
        }

        return level.PointsOfEntry.Position;
    }
}
