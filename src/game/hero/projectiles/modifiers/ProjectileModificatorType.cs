namespace Velloran.Game.Hero;

/// <summary>The ways in which a shot's hit can be changed. A weapon carries at most one modifier of each.</summary>
public enum ProjectileModificatorType
{
    Freeze = 0,
    Explosion = 1,
    BulletDistributor = 2,
    ChainShoot = 3,
}
