namespace Velloran.Game.Enemies;

/// <summary>A kind that hands its own steps to its <see cref="AIDistanceTravelBasedFly"/>, in place of the action's.</summary>
public interface IWanderer
{
    DistanceTravelConfig Wandering { get; }
}
