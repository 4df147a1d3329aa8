/*
 * Splits adding in two: in Character, AddEffect honours IgnoreEffects while ForceAddEffect goes
 * past it.
 */
namespace Velloran.Game.Hero;

/// <summary>Something on which status effects run.</summary>
public interface IEffectContainer
{
    EffectsController EffectsController { get; }

    void AddEffect(IEffect effect);

    void ForceAddEffect(IEffect effect);

    IEffect? GetEffect(EffectType type);

    bool HasEffect(EffectType type);
}
