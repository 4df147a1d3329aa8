namespace Velloran.Game.Enemies;

/// <summary>The settings of a <see cref="FlyingMob"/>.</summary>
public sealed class FlyingMobConfig : CharacterConfiguration
{
    public CharacterFlyConfig FlyConfig = new();
}
