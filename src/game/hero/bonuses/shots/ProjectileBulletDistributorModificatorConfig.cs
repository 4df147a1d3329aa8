namespace Velloran.Game.Hero;

/// <summary>What a bursting kill spawns.</summary>
public sealed class ProjectileBulletDistributorModificatorConfig
{
    /// <summary>An object with a <see cref="Projectile"/> and a <see cref="DamageOnTouch"/>, used by no weapon.</summary>
    public SceneObject MiniBulletTemplate = null!;
}
