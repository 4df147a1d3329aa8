namespace Velloran.Game.Enemies;

/// <summary>Finds routes round the terrain of a level.</summary>
public interface IPathfinding : IDisposable
{
    /// <summary>On a later frame, the callback gets the steps after the start up to the target, and whether there are any.</summary>
    void FindPath(Vector3 start, Vector3 target, Action<List<PathNode>, bool> callback);
}
