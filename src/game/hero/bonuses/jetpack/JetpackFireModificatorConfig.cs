namespace Velloran.Game.Hero;

/// <summary>The napalm that the jetpack sprays.</summary>
public sealed class JetpackFireModificatorConfig
{
    /// <summary>An object with colliding particles and a <see cref="FireEffectParticleTrigger"/>.</summary>
    public SceneObject FireNapalm = null!;

    [SoundPath] public string SoundEvent = "";
}
