/*
 * Connects a weapon's shots with the template pool. Launch takes a ray, prepares it and fires it;
 * the ray's collision event later leads through OnRayEnded to Free, and Dispose uses the same Free
 * for rays still in the list.
 */
namespace Velloran.Game.Hero;

/// <summary>Takes a ray weapon's rays from the pool and returns each exactly once.</summary>
public sealed class RayProjectileSpawnProvider(
    TemplatePoolManager templatePoolManager,
    ICharacterModel characterModel,
    ProjectileModifiers? projectileModifiers,
    SceneObject projectileTemplate)
    : IProjectileSpawnProvider, IDisposable
{
    private readonly List<RayProjectile> _spawnedProjectiles = [];

    public void Launch(Transform origin, Vector2 direction)
    {
        var ray = templatePoolManager.Spawn(projectileTemplate, origin.Position.XY).Require<RayProjectile>();
        // Subscribing and listing come before InvokeLaunch because a miss raises the event, and so
        // runs Free, inside that call.
        ray.Damage.EventCollideWithAnything += OnRayEnded;
        ray.CharacterModel = characterModel;
        ray.SpawnBeam();
        _spawnedProjectiles.Add(ray);
        projectileModifiers?.SetTargetProjectile(ray);
        ray.InvokeLaunch(origin, direction, projectileModifiers);
    }

    /// <summary>Takes back the rays that are showing. The provider can go on launching afterwards.</summary>
    public void Dispose()
    {
        while (_spawnedProjectiles.Count > 0)
        {
            Free(_spawnedProjectiles[^1]);
        }
    }

    private void OnRayEnded(Collider? collider, IDamage damage) => Free(damage.Owner!.Require<RayProjectile>());

    private void Free(RayProjectile ray)
    {
        // Unsubscribed before pooling, since the next Launch subscribes again and a leftover
        // handler would free the ray twice.
        ray.Damage.EventCollideWithAnything -= OnRayEnded;
        ray.Dispose();
        _spawnedProjectiles.Remove(ray);
        templatePoolManager.Free(projectileTemplate, ray.SceneObject);
    }
}
