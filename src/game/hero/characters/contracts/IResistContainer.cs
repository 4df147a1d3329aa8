namespace Velloran.Game.Hero;

/// <summary>Something that shrugs an effect off for a while after it has suffered it.</summary>
public interface IResistContainer
{
    /// <summary>Seconds of resistance by effect; null when there is none.</summary>
    Dictionary<EffectType, float>? ResistsContainer { get; }
}
