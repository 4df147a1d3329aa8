/*
 * Turns the deaths of a level's placed enemies into experience and into the signal that the level
 * is cleared. Initialize hands the placed objects to an EnemiesDefaultLoader, which sets them up
 * and reports their deaths to OnMobDeath. The last expected death applies the gathered experience,
 * passes EventAllEnemiesKilled along with it and disposes the loader.
 */
namespace Velloran.Game.Battle;

/// <summary>The mob manager of a level whose enemies are placed in it. The level is cleared when as many have died.</summary>
public sealed class CoreMobManager : Behaviour, IMobManager
{
    [Editable] private List<SceneObject> _mobs = [];
    [Editable] private PathfindingConfig? _pathfindingConfig;
    [Editable] private TileGrid? _teleportatorTileGrid;

    private PlayerExperienceModel _experience = null!;
    private EnemiesDefaultLoader? _defaultLoader;
    private int _enemiesKilled;

    public event Action? EventAllEnemiesKilled;
    public event Action<EnemyModel>? EventEnemyDied;

    /// <summary>The loader's own list, so it is empty once the level is cleared.</summary>
    public List<IEnemy>? Enemies { get; private set; }

    public PathfindingConfig? PathfindingConfig => _pathfindingConfig;

    public void Initialize(
        Player player,
        LevelEnvironment environment,
        VnBalanceModule balance,
        LevelModel levelModel,
        TemplatePoolManager pool,
        PathGridService pathGridService)
    {
        _experience = player.Model.ExperienceModel;
        _defaultLoader = new EnemiesDefaultLoader(
            balance.EnemyBalanceService, player, environment, _pathfindingConfig, pool, _teleportatorTileGrid, pathGridService);
        // InitializeEnemies reads this list, so it has to be set first.
        _defaultLoader.SetMobsSceneObjects(_mobs);
        Enemies = _defaultLoader.InitializeEnemies();
        if (levelModel is DefaultLevelModel placed)
        {
            placed.Boss = EnemiesUtils.FindBoss(Enemies);
        }

        _defaultLoader.EventEnemyDied += OnMobDeath;
    }

    public void Dispose()
    {
        _defaultLoader?.EventEnemyDied -= OnMobDeath;
        _defaultLoader?.Dispose();
    }

    private void OnMobDeath(EnemyModel model)
    {
        EventEnemyDied?.Invoke(model);
        _enemiesKilled++;
        _experience.AddExperience(model.Def.ObtainedExperience);
        // With three placed mobs the third death gives 3 >= 3, and its experience has already been
        // added. The check runs only on a death.
        if (_enemiesKilled >= _mobs.Count)
        {
            _experience.Apply(EventAllEnemiesKilled);
            // Unhooks the loader and empties Enemies. LevelManager disposes this manager again
            // later, which does no harm.
            Dispose();
        }
    }
}
