namespace Velloran.Game.Hero;

/// <summary>What the jetpack's artillery drops.</summary>
public sealed class JetpackMissileModificatorConfig
{
    /// <summary>An object with a <see cref="MissileProjectile"/>.</summary>
    public SceneObject MissileTemplate = null!;
}
