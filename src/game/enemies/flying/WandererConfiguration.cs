namespace Velloran.Game.Enemies;

/// <summary>What the flyers that wander and then rest have in common. Times are in seconds.</summary>
public abstract class WandererConfiguration : CharacterConfiguration
{
    public DistanceTravelConfig DistanceTravelConfig = new();
    public float MinWaitTime;
    public float MaxWaitTime;
    public CharacterFlyConfig CharacterFlyConfig = new();
}
