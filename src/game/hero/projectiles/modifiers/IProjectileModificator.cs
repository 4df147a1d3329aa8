namespace Velloran.Game.Hero;

/// <summary>Adds something to the hits of a weapon's shots.</summary>
public interface IProjectileModificator
{
    ProjectileModificatorType ModificatorType { get; }

    /// <summary>The shot that the weapon fired last, whose damage the modifier scales.</summary>
    VnProjectile? TargetProjectile { get; set; }

    /// <summary>Runs after the hit's damage, so the figure may be dead.</summary>
    void OnCollideWithCharacter(ICharacter mob);

    void OnCollideWithNonCharacter(Projectile projectile);
}
