namespace Velloran.Game.Enemies;

/// <summary>An enemy that takes the level's path finder from its loader.</summary>
public interface IPathfindingContainer
{
    IPathfinding? Pathfinding { get; set; }
}
