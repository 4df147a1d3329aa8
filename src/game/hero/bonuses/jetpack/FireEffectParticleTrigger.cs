namespace Velloran.Game.Hero;

/// <summary>Ignites what the particles of its object hit.</summary>
public sealed class FireEffectParticleTrigger : FireEffectSource
{
    protected override void OnParticleHit(SceneObject other) => Ignite(other);
}
