namespace Velloran.Game.Enemies;

/// <summary>Marks an enemy whose health the battle screen shows as the level's boss.</summary>
public interface IBoss;
