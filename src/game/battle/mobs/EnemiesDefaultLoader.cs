namespace Velloran.Game.Battle;

/// <summary>Gives enemies their stats and the level's services, and reports their deaths.</summary>
public sealed class EnemiesDefaultLoader(
    EnemyBalanceService enemyTable,
    Player player,
    LevelEnvironment environment,
    PathfindingConfig? pathfindingConfig,
    TemplatePoolManager pool,
    TileGrid? tileGrid,
    PathGridService pathGridService) : IEnemiesLoader
{
    private readonly IPathfinding? _pathfinding = pathfindingConfig?.FrameTilemap is null
        ? null
        : new Pathfinding(pathGridService.GetPathGrid(pathfindingConfig), pathfindingConfig);

    private readonly List<IEnemy> _enemies = [];
    private readonly List<EnemiesDefaultLoader> _childLoaders = [];
    private List<SceneObject> _mobs = [];
    private Wave? _ownerWave;

    public event Action<EnemyModel>? EventEnemyDied;

    /// <summary>This loader never raises it: its callers get the enemies as results.</summary>
    public event Action<IEnemy>? EventEnemyInitialized
    {
        add { }
        remove { }
    }

    public void SetMobsSceneObjects(List<SceneObject> mobs) => _mobs = mobs;

    public void SetOwnerWave(Wave wave) => _ownerWave = wave;

    public List<IEnemy> InitializeEnemies()
    {
        _enemies.AddRange(_mobs.ConvertAll(InitializeEnemy));
        return _enemies;
    }

    public IEnemy InitializeEnemy(SceneObject mob)
    {
        var enemy = mob.Require<IEnemy>();
        var def = enemyTable.Get(enemy.EnemyId);
        AddEnemy(enemy);
        enemy.Initialize(player, environment, new EnemyModel(def), pool);
        return enemy;
    }

    public void AddEnemy(IEnemy enemy)
    {
        if (_pathfinding is not null && enemy is IPathfindingContainer seeker)
        {
            seeker.Pathfinding = _pathfinding;
        }

        if (enemy is IEnemiesLoaderContainer summoner)
        {
            var child = new EnemiesDefaultLoader(enemyTable, player, environment, pathfindingConfig, pool, tileGrid, pathGridService);
            _childLoaders.Add(child);
            summoner.Loader = child;
        }

        if (enemy is IEnemySpawner spawner)
        {
            _ownerWave?.AddRuntimeSpawner(spawner);
        }

        if (tileGrid is not null && enemy is ITileGridContainer teleporter)
        {
            teleporter.TileGrid = tileGrid;
        }

        enemy.EventDeath += OnMobDeath;
    }

    /// <summary>Harmless twice. Empties the list that <see cref="InitializeEnemies"/> returned.</summary>
    public void Dispose()
    {
        _enemies.ForEach(enemy => enemy.EventDeath -= OnMobDeath);
        _enemies.Clear();
        _childLoaders.ForEach(child => child.Dispose());
        _childLoaders.Clear();
        _pathfinding?.Dispose();
    }

    private void OnMobDeath(ICharacter character)
    {
        character.EventDeath -= OnMobDeath;
        EventEnemyDied?.Invoke((EnemyModel)character.CharacterModel);
    }
}
