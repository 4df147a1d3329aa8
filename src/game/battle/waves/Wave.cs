namespace Velloran.Game.Battle;

/// <summary>A group of spawn points that appear together. What its enemies summon belongs to the wave too.</summary>
public sealed class Wave : IDisposable
{
    public List<SpawnPoint> SpawnPoints = [];

    public event Action<IEnemy>? EventEnemyDied;
    public event Action<IEnemy>? EventEnemySpawned;

    /// <summary>The last spawn point has shown its enemy. Summons have no part in this.</summary>
    public event Action? EventAllEnemiesSpawned;

    public IEnemiesLoader? EnemiesDefaultSpawner { get; private set; }

    /// <summary>The wave's place in its level's list.</summary>
    public int Index { get; set; }

    /// <summary>How many spawn points have yet to show their enemy.</summary>
    public int SpawnIndex { get; private set; }

    public void Initialize(IEnemiesLoader loader)
    {
        EnemiesDefaultSpawner = loader;
        loader.SetOwnerWave(this);
        SpawnPoints.ForEach(point => point.Initialize());
        loader.SetMobsSceneObjects(SpawnPoints.ConvertAll(point => point.Enemy));
    }

    public List<IEnemy> InitializeEnemies() => EnemiesDefaultSpawner!.InitializeEnemies();

    public void AddRuntimeSpawner(IEnemySpawner spawner) => spawner.EventEnemySpawned += OnEnemySpawned;

    public void Spawn()
    {
        SpawnIndex = SpawnPoints.Count;
        foreach (var point in SpawnPoints)
        {
            // A wave that is played again must not hear its points twice.
            point.EventEnemySpawned -= OnPointShowed;
            point.EventEnemySpawned += OnPointShowed;
            point.Spawn();
        }
    }

    public void Dispose()
    {
        EnemiesDefaultSpawner?.Dispose();
        SpawnPoints.ForEach(point => point.Dispose());
    }

    private void OnPointShowed(IEnemy enemy)
    {
        if (--SpawnIndex <= 0)
        {
            EventAllEnemiesSpawned?.Invoke();
        }

        OnEnemySpawned(enemy);
    }

    private void OnEnemySpawned(IEnemy enemy)
    {
        enemy.EventDeath += OnDeath;
        EventEnemySpawned?.Invoke(enemy);
    }

    private void OnDeath(ICharacter character)
    {
        character.EventDeath -= OnDeath;
        EventEnemyDied?.Invoke((IEnemy)character);
    }
}
