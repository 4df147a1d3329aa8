namespace Velloran.Game.Tests.Battle;

/// <summary>Steers through the tutorial room as a beginner would: up the open middle, to the height of whatever is next.</summary>
internal static class TutorialRoute
{
    /// <summary>Clear of the ledges on both sides and of the island in the middle.</summary>
    private const float ShaftX = -1.75f;

    public static Vector2 Steer(GameSession game)
    {
        if (game.Hero is not { } hero || game.Find<LevelManager>() is not { } level)
        {
            return Vector2.Zero;
        }

        var position = hero.Transform.Position.XY;
        if (level.IsPortalOpen)
        {
            var door = level.GetInChildren<LevelExitController>()!.Transform.Position.XY + new Vector2(0, 0.6f);
            return Towards(position, position.Y < door.Y - 0.3f ? door with { X = ShaftX, Y = door.Y + 1 } : door);
        }

        return game.LivingEnemies is [var enemy, ..]
            ? Towards(position, new Vector2(0, enemy.SceneObject.Transform.Position.Y))
            : new Vector2(-position.X, 0).Normalized * 0.2f;
    }

    private static Vector2 Towards(Vector2 position, Vector2 goal)
    {
        var push = new Vector2(Math.Clamp((goal.X - position.X) * 2, -1, 1), goal.Y > position.Y ? 1 : 0);
        return push.Length() > 1 ? push.Normalized : push;
    }
}
