namespace Velloran.Game.Hero;

/// <summary>What one use of a projectile weapon fires, and in what pattern.</summary>
public sealed class ProjectileSpawnSettings
{
    /// <summary>An object with a <see cref="Projectile"/>.</summary>
    public SceneObject? ProjectileTemplate;

    public Transform? ProjectileSpawnTransform;

    /// <summary>Applies only while the owner faces right.</summary>
    public Vector3 ProjectileSpawnOffset;

    public int ProjectilesPerShot = 1;

    /// <summary>Degrees to either side, about each axis; z fans the shots out on the screen.</summary>
    public Vector3 Spread;

    public bool RotateWeaponOnSpread;

    /// <summary>Off, the shots form an even fan.</summary>
    public bool RandomSpread = true;
}
