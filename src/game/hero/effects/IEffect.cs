namespace Velloran.Game.Hero;

/// <summary>A status effect: a timed process that runs on one figure.</summary>
public interface IEffect
{
    EffectType EffectType { get; }

    void Initialize(ICharacter character);

    /// <summary>Completes when the effect is over.</summary>
    Task Process();

    void Complete();
}

/// <summary>The slot that an effect takes on a figure. Burning shares freezing's, so a figure suffers one at a time.</summary>
public enum EffectType
{
    Freeze,
}
