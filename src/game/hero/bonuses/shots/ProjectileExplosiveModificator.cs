/*
 * Answers hits on figures and on anything else with the same blast, placed at the figure or at the
 * projectile. The blast is a pooled bomb whose damage is a share of the tracked shot's current
 * damage, and it goes back to the pool when it reports its end.
 */
namespace Velloran.Game.Hero;

/// <summary>Sets off a blast wherever a shot hits.</summary>
public sealed class ProjectileExplosiveModificator(
    ExplosiveProjectileBonusAbilityModel model, ProjectileExplosiveModificatorConfig config, TemplatePoolManager poolManager)
    : ProjectileModificator<ExplosiveProjectileBonusAbilityModel>(model)
{
    public override ProjectileModificatorType ModificatorType => ProjectileModificatorType.Explosion;

    public override void OnCollideWithCharacter(ICharacter mob) => Explode(mob.SceneObject.Transform.Position.XY);

    public override void OnCollideWithNonCharacter(Projectile projectile) => Explode(projectile.Transform.Position.XY);

    private void Explode(Vector2 position)
    {
        // Without a tracked shot there is no damage to take a share of, so the hit only logs a
        // warning.
        if (TargetProjectile?.Damage is not { } shot)
        {
            VnDebug.LogWarning("Cannot apply explosion modifier because target carrier projectile is null");
            return;
        }

        if (poolManager.Spawn(config.BombTemplate, position).TryGet<ExplosiveProjectileBomb>(out var bomb))
        {
            bomb.SetPool(poolManager);
            bomb.EventDestroy += OnBombDestroyed;
            bomb.Initialize(Percent.Of(shot.CurrentDamage, Model.Def.Damage), Model.Def.Radius, null);
        }
    }

    private void OnBombDestroyed(SceneObject bomb)
    {
        // The event passes the scene object, so the component is looked up to detach the handler
        // before the bomb is reused.
        bomb.Require<Bomb>().EventDestroy -= OnBombDestroyed;
        poolManager.Free(config.BombTemplate, bomb);
    }
}
