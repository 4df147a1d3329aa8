/*
 * Waits for a shot to hit a figure and, if the figure is dead by then, spawns a ring of pooled
 * bullets at its centre. The bullets take their damage from the shot that is being tracked and
 * their count and speed from the ability's current definition. Each one returns to the pool
 * through its own hit event.
 */
namespace Velloran.Game.Hero;

/// <summary>Makes a killing shot burst into a ring of small bullets, which carry no modifiers themselves.</summary>
public sealed class ProjectileBulletDistributorModificator : ProjectileModificator<BulletDistributorBonusAbilityModel>
{
    private const float FirstAngle = 90f;

    private readonly ProjectileBulletDistributorModificatorConfig _config;
    private readonly TemplatePoolManager _templatePoolManager;

    /// <summary>The projectile is the weapon's last shot, which may still be in flight and kill.</summary>
    public ProjectileBulletDistributorModificator(
        BulletDistributorBonusAbilityModel model,
        ProjectileBulletDistributorModificatorConfig config,
        VnProjectile? projectile,
        TemplatePoolManager templatePoolManager)
        : base(model)
    {
        _config = config;
        _templatePoolManager = templatePoolManager;
        // May be null, in which case a kill causes no burst.
        TargetProjectile = projectile;
    }

    public override ProjectileModificatorType ModificatorType => ProjectileModificatorType.BulletDistributor;

    public override void OnCollideWithCharacter(ICharacter mob)
    {
        // The hit's damage must have been applied before this call, or the kill goes unseen. A
        // figure without a health model never bursts.
        if (mob.HealthModel is not { IsDead: true } || TargetProjectile?.Damage is not { } shot)
        {
            return;
        }

        var origin = mob.DravikController.BoundsCenter;
        var damage = new DamageInfo(Percent.Of(shot.CurrentDamage, Model.Def.DamagePercent), false, DamageType.Hit);
        // A count of 4 gives a step of 90 and offsets of 90, 180, 270 and 360, so the bullets fly
        // a quarter turn apart. A count of zero makes the step infinite without an exception, and
        // the loop does not run.
        var step = 360f / Model.Def.Count;
        for (var i = 0; i < Model.Def.Count; i++)
        {
            SpawnMiniBullet(origin, BnMaths.DirectionFromAngle2D(step, FirstAngle + step * i).XY, damage);
        }
    }

    private void SpawnMiniBullet(Vector2 origin, Vector2 direction, DamageInfo damage)
    {
        var bullet = _templatePoolManager.Spawn(_config.MiniBulletTemplate, origin).Require<Projectile>();
        bullet.EventHit += OnHit;
        bullet.SetDirection(direction.ToVector3(), Rotations.FromAngle(direction.Angle), spawnerIsFacingRight: true);
        bullet.OverrideSpeed(Model.Def.Speed);
        bullet.ConfigurateFinish();

        var touch = bullet.SceneObject.Require<DamageOnTouch>();
        touch.SetPool(_templatePoolManager);
        // Replaces whatever damage the pooled bullet had in its last use.
        touch.OverrideDamage(damage);
    }

    private void OnHit(Projectile bullet)
    {
        // The bullet is subscribed again at each spawn, so a handler left on it would free it
        // twice.
        bullet.EventHit -= OnHit;
        _templatePoolManager.Free(_config.MiniBulletTemplate, bullet.SceneObject);
    }
}
