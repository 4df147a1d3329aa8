/*
 * Keeps the settings that a subclass reads in its process, and puts every subclass in the same
 * Freeze slot.
 */
namespace Velloran.Game.Hero;

/// <summary>A status effect with its settings.</summary>
public abstract class Effect<TSettings>(TSettings settings) : IEffect
{
    public EffectType EffectType => EffectType.Freeze;

    protected TSettings EffectSettings { get; } = settings;

    public abstract void Initialize(ICharacter character);

    public abstract Task Process();

    public virtual void Complete()
    {
    }
}
