namespace Velloran.Game.Enemies;

/// <summary>What the AI asks of scene objects.</summary>
public static class SceneObjectExtensions
{
    public const string EnemyTag = "Enemy";

    /// <summary>The unit vector to the target in the plane; zero when the object is on it.</summary>
    public static Vector2 DirectionTo(this SceneObject sceneObject, Vector2 target) =>
        (target - sceneObject.Transform.Position.XY).Normalized;

    /// <summary>An endless ray from the object through the target.</summary>
    public static Hit CastTowards(this SceneObject sceneObject, Vector2 target, LayerSet mask) =>
        Probe.Ray(sceneObject.Transform.Position.XY, sceneObject.DirectionTo(target), float.PositiveInfinity, mask);

    /// <summary>Whether a line of sight ended on something that is not an enemy.</summary>
    public static bool IsObstacle(this Hit hit) => hit.IsHit && hit.Collider.SceneObject.Tag != EnemyTag;

    public static void DestroyAll(this List<SceneObject> sceneObjects)
    {
        sceneObjects.ForEach(sceneObject => sceneObject.Destroy());
        sceneObjects.Clear();
    }
}
