namespace Velloran.Game.Hero;

/// <summary>Takes an object from a pool, places it and wakes it.</summary>
public static class PoolSpawning
{
    extension(TemplatePoolManager pool)
    {
        /// <summary>A reused object is activated where it is placed; a new one was activated before it got there.</summary>
        public SceneObject Spawn(SceneObject template, Vector2 position, float angle = 0f)
        {
            var instance = pool.Get(template);
            instance.Transform.Position = position.ToVector3();
            instance.Transform.Angle = angle;
            instance.SetActive(true);
            return instance;
        }
    }
}
