namespace Velloran.Game.Hero;

/// <summary>What explosive shots spawn.</summary>
public sealed class ProjectileExplosiveModificatorConfig
{
    /// <summary>An object with an <see cref="ExplosiveProjectileBomb"/>.</summary>
    public SceneObject BombTemplate = null!;
}
