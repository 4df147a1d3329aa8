namespace Velloran.Game.Enemies;

/// <summary>The settings of a <see cref="Bull"/>.</summary>
public sealed class BullConfig : CharacterConfiguration
{
    public CharacterFlyConfig FlyConfig = new();

    /// <summary>Seconds of stun after a charge.</summary>
    public float WaitTime;

    public RamConfig RamConfig = new();
    public DistanceTravelConfig DistanceTravelConfig = new();
}
