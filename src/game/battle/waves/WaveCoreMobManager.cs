namespace Velloran.Game.Battle;

/// <summary>
/// The mob manager of a wave level. The next wave comes when its countdown ends or everything so far is dead; the level is cleared
/// when that happens after the last wave.
/// </summary>
public sealed class WaveCoreMobManager : Behaviour, IMobManager
{
    /// <summary>One entry per wave to play: how many spawn points the wave drawn for that step should have.</summary>
    [Editable] private List<int> _wavesInfo = [];
    [Editable] private List<Wave> _waves = [];
    [Editable] private PathfindingConfig? _pathfindingConfig;
    [Editable] private TileGrid? _tileGrid;

    private readonly List<Wave> _activatedWaves = [];
    private readonly Cancellation _countdown = new();
    private PlayerExperienceModel _experience = null!;
    private BalanceConstantService _constantService = null!;
    private WaveLevelModel _levelModel = null!;
    private EnemiesDefaultLoader? _enemiesDefaultLoader;
    private int _enemiesKilled;
    private bool _spawnProcessEnabled;

    public event Action? EventAllEnemiesKilled;
    public event Action<EnemyModel>? EventEnemyDied;

    /// <summary>Every appearance so far; a recycled summon is listed each time.</summary>
    public List<IEnemy> Enemies { get; } = [];

    public PathfindingConfig? PathfindingConfig => _pathfindingConfig;

    public int NumberOfWaves => _wavesInfo.Count;

    public int EnemiesNumber => Enemies.Count;

    public void Initialize(
        Player player,
        LevelEnvironment environment,
        VnBalanceModule balance,
        LevelModel levelModel,
        TemplatePoolManager pool,
        PathGridService pathGridService)
    {
        _levelModel = levelModel as WaveLevelModel ?? throw new ArgumentException("Not correct level model");
        _levelModel.NumberOfWaves = NumberOfWaves;
        _levelModel.WaveIndex = -1;
        _experience = player.Model.ExperienceModel;
        _constantService = balance.ConstantService;
        for (var i = 0; i < _waves.Count; i++)
        {
            _waves[i].Index = i;
        }

        _enemiesDefaultLoader = new EnemiesDefaultLoader(
            balance.EnemyBalanceService, player, environment, _pathfindingConfig, pool, _tileGrid, pathGridService);
        LaunchWaves(_countdown.Renew()).Forget();
    }

    public void Dispose()
    {
        CancelTimer();
        foreach (var wave in _activatedWaves)
        {
            Unsubscribe(wave);
            wave.Dispose();
        }

        Enemies.ForEach(enemy => enemy.CleanUp());
        _enemiesDefaultLoader?.Dispose();
    }

    protected override void OnRemoved() => CancelTimer();

    private async Task LaunchWaves(CancellationToken token)
    {
        try
        {
            while (_levelModel.WavesToCome > 0)
            {
                var seconds = _levelModel.WaveIndex < 0 ? _constantService.DelayBeforeFirstWave : _constantService.DelayBetweenWaves;
                await StartTimerAsync(seconds, token);

                // A countdown of zero has not waited, and the wave that is still appearing needs frames to finish.
                if (!CreateNextWave() && seconds <= 0)
                {
                    await EngineAsync.Frame;
                    token.ThrowIfCancellationRequested();
                }
            }
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            EngineLog.Error(exception.ToString());
        }
    }

    /// <summary>Counts on the model's timer, so a kill that sets the timer moves the end.</summary>
    private async Task StartTimerAsync(int seconds, CancellationToken token)
    {
        _levelModel.Timer = seconds;
        while (_levelModel.Timer > 0)
        {
            await Delay.Seconds(1, token);
            _levelModel.Timer--;
        }
    }

    private void CancelTimer() => _countdown.Cancel();

    private bool CreateNextWave()
    {
        if (_levelModel.WavesToCome <= 0 || _spawnProcessEnabled)
        {
            return false;
        }

        _spawnProcessEnabled = true;
        var wave = AddRandomWave();
        _levelModel.WaveIndex++;
        wave.Initialize(_enemiesDefaultLoader!);
        wave.InitializeEnemies();
        Subscribe(wave);
        wave.Spawn();
        return true;
    }

    /// <summary>Draws an unplayed wave of the size that this step asks for, or any wave when there is none.</summary>
    private Wave AddRandomWave()
    {
        var size = _wavesInfo[_activatedWaves.Count];
        var fitting = _waves.FindAll(wave => wave.SpawnPoints.Count == size && !_activatedWaves.Contains(wave));
        var candidates = fitting.Count > 0 ? fitting : _waves;
        var drawn = candidates[Dice.Range(0, candidates.Count)];
        _activatedWaves.Add(drawn);
        return drawn;
    }

    private void OnEnemySpawned(IEnemy enemy) => Enemies.Add(enemy);

    private void OnEnemiesSpawned() => _spawnProcessEnabled = false;

    private void OnEnemyDied(IEnemy enemy)
    {
        var model = (EnemyModel)enemy.CharacterModel;
        EventEnemyDied?.Invoke(model);
        _enemiesKilled++;
        _experience.AddExperience(model.Def.ObtainedExperience);
        if (_enemiesKilled >= EnemiesNumber && !_spawnProcessEnabled)
        {
            OnFieldCleared();
        }
    }

    private void OnFieldCleared()
    {
        switch (_levelModel.WavesToCome)
        {
            case > 1:
                CreateNextWave();
                _levelModel.Timer = _constantService.DelayBetweenWaves;
                break;
            case 1:
                CancelTimer();
                _levelModel.Timer = -1;
                CreateNextWave();
                break;
            default:
                _experience.Apply(EventAllEnemiesKilled);
                _activatedWaves.ForEach(Unsubscribe);
                break;
        }
    }

    private void Subscribe(Wave wave)
    {
        // A wave that is played again must still count once.
        Unsubscribe(wave);
        wave.EventEnemyDied += OnEnemyDied;
        wave.EventEnemySpawned += OnEnemySpawned;
        wave.EventAllEnemiesSpawned += OnEnemiesSpawned;
    }

    private void Unsubscribe(Wave wave)
    {
        wave.EventEnemyDied -= OnEnemyDied;
        wave.EventEnemySpawned -= OnEnemySpawned;
        wave.EventAllEnemiesSpawned -= OnEnemiesSpawned;
    }
}
