/*
 * Wires enemy objects to the player, their balance rows and the level's path finder, tile grid and
 * wave. InitializeEnemies runs InitializeEnemy over the objects that were set, and that calls
 * AddEnemy for the wiring before the enemy's own Initialize. Deaths come back through OnMobDeath
 * and go out as EventEnemyDied. Dispose unhooks the listed enemies, then disposes the child
 * loaders, and last the path finder if this loader made it.
 */
namespace Velloran.Game.Battle;

/// <summary>
/// Gives enemies their stats and the level's services, and reports their deaths. A summoner gets a loader of its own, which
/// shares this one's path finder: a finder of its own would refit the level's grid and make search buffers as large as it.
/// </summary>
public sealed class EnemiesDefaultLoader : IEnemiesLoader
{
    private readonly EnemyBalanceService _enemyTable;
    private readonly Player _player;
    private readonly LevelEnvironment _environment;
    private readonly TemplatePoolManager _pool;
    private readonly TileGrid? _tileGrid;
    private readonly IPathfinding? _pathfinding;
    /// <summary>
    /// True only for a loader built with the public constructor. A child leaves it false, so
    /// disposing the child does not take the shared finder from the others.
    /// </summary>
    private readonly bool _ownsPathfinding;
    private readonly List<IEnemy> _enemies = [];
    private readonly List<EnemiesDefaultLoader> _childLoaders = [];
    private List<SceneObject> _mobs = [];
    private Wave? _ownerWave;

    /// <summary>
    /// Without a config, or without a FrameTilemap in it, there is no path finder, and AddEnemy
    /// leaves the Pathfinding of its enemies untouched.
    /// </summary>
    public EnemiesDefaultLoader(
        EnemyBalanceService enemyTable,
        Player player,
        LevelEnvironment environment,
        PathfindingConfig? pathfindingConfig,
        TemplatePoolManager pool,
        TileGrid? tileGrid,
        PathGridService pathGridService)
        : this(enemyTable, player, environment, pool, tileGrid, pathfindingConfig?.FrameTilemap is null
            ? null
            : new Pathfinding(pathGridService.GetPathGrid(pathfindingConfig), pathfindingConfig))
    {
        _ownsPathfinding = true;
    }

    private EnemiesDefaultLoader(
        EnemyBalanceService enemyTable,
        Player player,
        LevelEnvironment environment,
        TemplatePoolManager pool,
        TileGrid? tileGrid,
        IPathfinding? pathfinding)
    {
        (_enemyTable, _player, _environment, _pool, _tileGrid) = (enemyTable, player, environment, pool, tileGrid);
        _pathfinding = pathfinding;
    }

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
        // Appends to the same list: after a set of three and then a set of two, both callers hold
        // one list of five. ConvertAll finishes first, so if one object throws, none of its set is
        // listed.
        _enemies.AddRange(_mobs.ConvertAll(InitializeEnemy));
        return _enemies;
    }

    public IEnemy InitializeEnemy(SceneObject mob)
    {
        var enemy = mob.Require<IEnemy>();
        TemplateNeeds.Require(enemy);
        var def = _enemyTable.Get(enemy.EnemyId);
        // Comes before Initialize, so the enemy already has its path finder, loader and tile grid
        // when it starts up.
        AddEnemy(enemy);
        enemy.Initialize(_player, _environment, new EnemyModel(def), _pool);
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
            // The child gets neither the owner wave nor a link to this loader's EventEnemyDied, so
            // the deaths it reports are not passed on here.
            var child = new EnemiesDefaultLoader(_enemyTable, _player, _environment, _pool, _tileGrid, _pathfinding);
            _childLoaders.Add(child);
            summoner.Loader = child;
        }

        if (enemy is IEnemySpawner spawner)
        {
            _ownerWave?.AddRuntimeSpawner(spawner);
        }

        if (_tileGrid is not null && enemy is ITileGridContainer teleporter)
        {
            teleporter.TileGrid = _tileGrid;
        }

        // An enemy must not be added again while it lives, or its death would be reported twice.
        enemy.EventDeath += OnMobDeath;
    }

    /// <summary>Harmless twice. Empties the list that <see cref="InitializeEnemies"/> returned.</summary>
    public void Dispose()
    {
        _enemies.ForEach(enemy => enemy.EventDeath -= OnMobDeath);
        _enemies.Clear();
        _childLoaders.ForEach(child => child.Dispose());
        _childLoaders.Clear();
        if (_ownsPathfinding)
        {
            _pathfinding?.Dispose();
        }
    }

    private void OnMobDeath(ICharacter character)
    {
        // Unhooked at death so that a recycled enemy, which goes through AddEnemy again, is
        // subscribed only once.
        character.EventDeath -= OnMobDeath;
        // The cast requires the model to be the EnemyModel that InitializeEnemy gave the enemy.
        EventEnemyDied?.Invoke((EnemyModel)character.CharacterModel);
    }
}
