namespace Velloran.Game.Enemies;

/// <summary>The settings of a <see cref="Summoner"/>.</summary>
public sealed class SummonerConfiguration : WandererConfiguration
{
    public int MaxMobCount;
}
