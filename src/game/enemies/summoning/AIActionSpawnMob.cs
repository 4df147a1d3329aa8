/*
 * Takes a mob from the pool after a wait and puts it where the summoner stands. PerformAction
 * starts the asynchronous Summon, which readies the mob, adds it to the list of living mobs and
 * then raises EventMobSpawned; the mob's death takes it off the list again, and Count is the
 * list's length. Initialize must supply the pool before the first summon.
 */
namespace Velloran.Game.Enemies;

/// <summary>Summons one pooled mob per entry into its state, and counts those that are alive.</summary>
[Needs(typeof(AIActionSpawnMob))]
public sealed class AIActionSpawnMob : AIActionCounter
{
    [SoundPath] public string SpawnSoundEventPath = "";
    public SceneObject MobTemplate = null!;
    public float WaitBeforeSpawn;

    private readonly OwnedSound _sound = new();
    private readonly Cancellation _summoning = new();
    private readonly List<SceneObject> _livingMobs = [];

    private TemplatePoolManager _pooler = null!;
    private bool _spawnInProgress;

    public event Action<IEnemy>? EventMobSpawned;

    public override int Count => _livingMobs.Count;

    public void Initialize(TemplatePoolManager pool) => _pooler = pool;

    public override void Initialization()
    {
        base.Initialization();
        _sound.Load(SpawnSoundEventPath);
    }

    public override void PerformAction()
    {
        if (!_spawnInProgress)
        {
            // Set before the wait and left set after the mob appears, so further calls in the same
            // state do nothing until OnExitState clears it.
            _spawnInProgress = true;
            Summon(_summoning.Token).Forget();
        }
    }

    public override void OnExitState()
    {
        _spawnInProgress = false;
        base.OnExitState();
    }

    protected override void OnActivated() => _summoning.Renew();

    protected override void OnDeactivated() => _summoning.Cancel();

    // Summoned mobs have no parent, so the level does not take them along.
    protected override void OnRemoved()
    {
        _sound.Release();
        _livingMobs.DestroyAll();
    }

    private async Task Summon(CancellationToken token)
    {
        await Delay.Seconds(WaitBeforeSpawn, token);

        if (_pooler.Get(MobTemplate, null) is not { } instance)
        {
            VnDebug.LogWarning("Cant spawn destroyed enemy");
            return;
        }

        var mob = Prepare(instance);
        mob.Template = MobTemplate;
        // Removed again in OnMobDeath, so a mob that the pool hands out a second time does not
        // gather one handler per life.
        mob.EventDeath += OnMobDeath;
        instance.Transform.Position = Transform.Position;
        instance.SetActive(true);
        _livingMobs.Add(instance);
        _sound.Start();
        // Raised last, so that listeners find the mob placed, active and already counted.
        EventMobSpawned?.Invoke(mob);
    }

    private IPoolableEnemy Prepare(SceneObject instance)
    {
        var loader = Require<IEnemiesLoaderContainer>().Loader;
        var mob = instance.Require<IPoolableEnemy>();
        // A mob that has lived before only rejoins the loader and gets its health and life back; a
        // new one needs the loader's full initialisation.
        if (mob.IsInitialized)
        {
            loader.AddEnemy(mob);
            mob.HealthModel!.ResetHealthToMaxHealth();
            mob.Revive();
        }
        else
        {
            loader.InitializeEnemy(instance);
        }

        return mob;
    }

    private void OnMobDeath(ICharacter mob)
    {
        mob.EventDeath -= OnMobDeath;
        _livingMobs.Remove(mob.SceneObject);
    }
}
