namespace Velloran.Game.Hero;

/// <summary>A shot modifier that takes its numbers from an ability's model or from a config.</summary>
public abstract class ProjectileModificator<TModel>(TModel model) : IProjectileModificator
{
    public abstract ProjectileModificatorType ModificatorType { get; }

    public VnProjectile? TargetProjectile { get; set; }

    protected TModel Model { get; } = model;

    public abstract void OnCollideWithCharacter(ICharacter mob);

    public virtual void OnCollideWithNonCharacter(Projectile projectile)
    {
    }
}
