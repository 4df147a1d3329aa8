namespace Velloran.Game.Enemies;

/// <summary>An enemy that can be summoned from the template pool and goes back to it after its death.</summary>
public interface IPoolableEnemy : IEnemy, IPoolable;
