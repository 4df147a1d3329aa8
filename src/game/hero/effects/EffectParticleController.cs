namespace Velloran.Game.Hero;

/// <summary>Shows on a projectile which modifiers it carries.</summary>
public sealed class EffectParticleController : Behaviour
{
    [Editable] private List<EffectParticleElement> _effects = [];

    /// <summary>Switches on the particles of these types, and leaves the others as they are.</summary>
    public void TryEnable(IReadOnlySet<ProjectileModificatorType> types)
    {
        foreach (var element in _effects)
        {
            if (types.Contains(element.Type))
            {
                element.Enable();
            }
        }
    }
}

/// <summary>The particles that stand for one projectile modifier.</summary>
public sealed class EffectParticleElement
{
    public ProjectileModificatorType Type;
    public ParticleEmitter Particle = null!;

    public bool IsEnabled => Particle.SceneObject.IsActiveSelf;

    public void Enable() => Particle.SceneObject.SetActive(true);

    public void Disable() => Particle.SceneObject.SetActive(false);
}
