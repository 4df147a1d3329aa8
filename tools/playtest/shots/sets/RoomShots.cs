/*
 * Takes one picture per layout with no game session: each layout is loaded into an engine of its
 * own, framed by a camera, filled with the hero and its enemies, and run for a while before the
 * photographer is called.
 */
namespace Velloran.Playtest;

/// <summary>Every layout whole, with the hero at the entry, its hazards running and its last wave standing in place.</summary>
public sealed class RoomShots : ShotSet
{
    /// <summary>Long enough for the first fire to flare.</summary>
    private const float Seconds = 2;

    public override void Shoot(Photographer photographer)
    {
        foreach (var path in LevelPaths())
        {
            using var engine = new BareEngine();
            Stage(path);
            engine.RunSeconds(Seconds);
            photographer.Take($"rooms/{Path.GetFileName(path)}");
        }
    }

    private static IReadOnlyList<string> LevelPaths()
    {
        // This engine serves only the listing and is disposed before Shoot opens the first of its
        // own.
        using var engine = new BareEngine();
        return Assets.List("Levels");
    }

    private static void Stage(string path)
    {
        var level = Assets.Load<LevelManager>(path)!;
        var (width, height) = (level.LevelBounds.Extents.X, level.LevelBounds.Extents.Y + RoomScale.Cell);
        // The larger value wins so that the whole room fits: on a 16:9 display, a width of 32 asks
        // for a size of 18, which beats a height of 10.
        new SceneObject("Camera").Add<Camera>().Size = MathF.Max(height, width * Display.Height / Display.Width);
        new SceneObject("Runner").Add<RoutineRunner>();

        Looks.Of(level.SceneObject, keep: behaviour => behaviour is Strip or BaseTileGrid);
        Looks.Of(Assets.Load<SceneObject>("Hero/Model")!).Transform.Position = level.Transform.Find(RoomParts.Entry)!.Position;
        // A layout without a spawns object gets no enemies.
        foreach (var point in level.Transform.Find(RoomParts.Spawns)?.Children[^1].SceneObject.GetAllInChildren<SpawnPoint>() ?? [])
        {
            Looks.Of(point.MobTemplate).Transform.Position = point.Transform.Position;
        }
    }
}
