/*
 * Each use, reached through WeaponUse, works out one spawn position and launches the configured
 * number of projectiles from it. SpawnProjectile takes an object from the pool, Load ties it to
 * this weapon and its owner, and Launch gives it a direction spread around the aim. Load also
 * lists it in SpawnedProjectiles and subscribes to its EventHit; OnProjectileHit undoes both and
 * hands the object back to the pool. CleanUp sends the shots still in flight down that same path.
 * Initialization must have run first, as it supplies the pool and the character model.
 */
namespace Velloran.Game.Hero;

/// <summary>Fires pooled projectiles along its aim with its owner's damage, and takes them back when they end.</summary>
public class ProjectileWeapon : VnWeapon
{
    /// <summary>Lets the hero's own spawn settings replace this weapon's.</summary>
    public bool OverridePlayerSpawnSettings;

    [Editable] private ProjectileSpawnSettings _projectileSpawnSettings = new();

    private Bounds _levelBounds;

    /// <summary>
    /// Raised once for each shot of a use, with null when no template is set.
    /// </summary>
    public event Action<SceneObject?>? EventProjectileSpawned;

    public SceneObject? ProjectileTemplate => _projectileSpawnSettings.ProjectileTemplate;

    public ProjectileSpawnSettings SpawnSettings => _projectileSpawnSettings;

    public Vector3 SpawnPosition { get; private set; }

    public virtual void UpdateProjectileSpawnSettings(ProjectileSpawnSettings settings) => _projectileSpawnSettings = settings;

    public void SetLevelBounds(Bounds bounds) => _levelBounds = bounds;

    public virtual void DetermineSpawnPosition()
    {
        var point = (Owner as IEnemy)?.ProjectileSpawnPoint ?? Transform;
        // The offset turns with the weapon, and drops out while a weapon that flips is flipped,
        // leaving the bare point.
        var offset = Flipped && FlipWeaponOnCharacterFlip ? Vector3.Zero : _projectileSpawnSettings.ProjectileSpawnOffset;
        SpawnPosition = point.Position + Transform.SeenRotation.Apply(offset);
    }

    public virtual SceneObject? SpawnProjectile(
        Vector3 spawnPosition, int projectileIndex, int totalProjectiles, bool triggerObjectActivation = true)
    {
        if (ProjectileTemplate is null)
        {
            return null;
        }

        var instance = TemplatePoolManager.Get(ProjectileTemplate);
        instance.Transform.Position = spawnPosition;
        var projectile = instance.Require<Projectile>();
        Load(projectile);

        // Activation resets a reused projectile's speed and facing, so those are set after it.
        instance.SetActive(true);
        // A percentage of the initial speed: with an initial speed of 10 and a modificator of 20,
        // 2 is added.
        projectile.Speed += CharacterModel.ProjectileSpeedModificator * (projectile.InitialSpeed / 100f);
        Launch(projectile, SpreadOf(projectileIndex, totalProjectiles));
        return instance;
    }

    public override void CleanUp()
    {
        base.CleanUp();
        // OnProjectileHit takes the shot off the list, which is what ends this loop.
        while (SpawnedProjectiles.Count > 0)
        {
            OnProjectileHit(SpawnedProjectiles[^1]);
        }
    }

    protected override void WeaponUse()
    {
        base.WeaponUse();
        DetermineSpawnPosition();
        var count = _projectileSpawnSettings.ProjectilesPerShot;
        for (var i = 0; i < count; i++)
        {
            var instance = SpawnProjectile(SpawnPosition, i, count);
            EventProjectileSpawned?.Invoke(instance);
        }
    }

    private void Load(Projectile projectile)
    {
        SpawnedProjectiles.Add(projectile);
        projectile.EventHit += OnProjectileHit;
        if (ProjectileModifiers is not null)
        {
            ProjectileModifiers.SetTargetProjectile(projectile);
            projectile.SetProjectileModifiers(ProjectileModifiers);
        }

        projectile.SetWeapon(this);
        projectile.LevelBounds = _levelBounds;
        if (projectile.TryGet<DamageOnTouch>(out var touch))
        {
            touch.OverrideDamage(CharacterModel.ProjectileDamage);
            touch.SetPool(TemplatePoolManager);
            touch.CharacterModel = CharacterModel;
        }

        if (Owner is not null)
        {
            projectile.SetOwner(Owner);
        }
    }

    private void Launch(Projectile projectile, Vector3 spreadDegrees)
    {
        var spread = Rotations.FromEuler(spreadDegrees.X, spreadDegrees.Y, spreadDegrees.Z);
        var direction = (spread * Transform.SeenRotation).Apply(Vector3.UnitX) * (Flipped ? -1f : 1f);
        projectile.SetDirection(direction, Transform.SeenRotation, Owner?.IsFacingRight ?? true);
        if (_projectileSpawnSettings.RotateWeaponOnSpread)
        {
            // Done after this shot has its direction, so the turn carries over to the next shots
            // of the same use; their spawn position was fixed before the loop.
            Transform.SeenRotation *= spread;
        }

        projectile.ConfigurateFinish();
    }

    private Vector3 SpreadOf(int index, int total)
    {
        var limit = _projectileSpawnSettings.Spread;
        if (_projectileSpawnSettings.RandomSpread)
        {
            return new Vector3(Dice.Range(-limit.X, limit.X), Dice.Range(-limit.Y, limit.Y), Dice.Range(-limit.Z, limit.Z));
        }

        // A limit of 10 and three shots give -10, 0 and 10. A lone shot goes straight along the
        // aim, which also avoids dividing by zero.
        return total > 1 ? Vector3.Lerp(-limit, limit, index / (total - 1f)) : Vector3.Zero;
    }

    private void OnProjectileHit(Projectile projectile)
    {
        SpawnedProjectiles.Remove(projectile);
        // The pool reuses the object, so a handler left on would run twice for a later shot.
        projectile.EventHit -= OnProjectileHit;
        TemplatePoolManager.Free(ProjectileTemplate!, projectile.SceneObject);
    }
}
