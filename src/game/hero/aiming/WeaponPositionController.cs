namespace Velloran.Game.Hero;

/// <summary>The places at which the hero holds its weapon, by aim angle.</summary>
public sealed class WeaponPositionController
{
    /// <summary>Where ranges overlap, the last one wins.</summary>
    public List<Aiming.Settings> Settings = [];
}
