namespace Velloran.Game.Battle;

/// <summary>Turns enemy objects into working enemies and reports their deaths.</summary>
public interface IEnemiesLoader : IDisposable
{
    event Action<EnemyModel>? EventEnemyDied;
    event Action<IEnemy>? EventEnemyInitialized;

    void SetMobsSceneObjects(List<SceneObject> mobs);

    /// <summary>Loads the objects that were set, and returns every enemy loaded this way since the last disposal.</summary>
    List<IEnemy> InitializeEnemies();

    IEnemy InitializeEnemy(SceneObject mob);

    /// <summary>Names the wave to which the summons of the enemies loaded from now on belong.</summary>
    void SetOwnerWave(Wave wave);

    /// <summary>Wires an enemy to the level's services. A recycled enemy needs only this.</summary>
    void AddEnemy(IEnemy enemy);
}
