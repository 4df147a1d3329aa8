namespace Velloran.Game.Battle;

/// <summary>Anything that makes enemies appear during a wave.</summary>
public interface IEnemySpawner
{
    event Action<IEnemy>? EventEnemySpawned;
}
