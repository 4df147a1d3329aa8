namespace Velloran.Game.Battle;

/// <summary>A place where an enemy enters play. It makes the enemy ahead of time, hidden, and shows it after an animation.</summary>
public sealed class SpawnPoint : Behaviour, IEnemySpawner, IDisposable
{
    private const string DefaultSound = "sound:/GAME_PLAY/level/enemies_summon";

    public string CustomMobName = "";
    public SceneObject MobTemplate = null!;
    [SoundPath] public string SpawnSoundEvent = "";

    private readonly OwnedSound _spawnEvent = new();
    private SpawnPointAnimation? _spawnPointAnimation;

    public event Action<IEnemy>? EventEnemySpawned;

    /// <summary>The enemy made by the latest <see cref="Initialize"/>.</summary>
    public SceneObject Enemy { get; private set; } = null!;

    public void Initialize()
    {
        Enemy = MobTemplate.Instantiate(Transform);
        if (!string.IsNullOrEmpty(CustomMobName))
        {
            Enemy.Name = CustomMobName;
        }

        Enemy.Transform.Position = Transform.Position;
        Enemy.SetActive(false);
    }

    public void Spawn()
    {
        var animation = _spawnPointAnimation!;
        animation.EventShowed -= OnShowedAnimationEnded;
        animation.EventShowed += OnShowedAnimationEnded;
        _spawnEvent.Start();
        animation.StartAnimation();
    }

    /// <summary>A point that is disposed while it animates never shows its enemy.</summary>
    public void Dispose()
    {
        _spawnEvent.StopAndRelease(fadeOut: false);
        _spawnPointAnimation?.Stop();
    }

    protected override void OnCreate()
    {
        if (string.IsNullOrEmpty(SpawnSoundEvent))
        {
            SpawnSoundEvent = DefaultSound;
        }

        _spawnEvent.Load(SpawnSoundEvent);
        _spawnPointAnimation = Require<SpawnPointAnimation>();
    }

    protected override void OnRemoved() => Dispose();

    private void OnShowedAnimationEnded()
    {
        _spawnEvent.Cue();
        _spawnPointAnimation!.EventShowed -= OnShowedAnimationEnded;
        Enemy.SetActive(true);
        EventEnemySpawned?.Invoke(Enemy.Require<IEnemy>());
    }
}
