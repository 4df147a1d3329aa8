/*
 * Entering the state starts an asynchronous wait, after which Drop takes a bomb from the pool,
 * sets it up and places it. Leaving the state cancels only the wait, so a bomb already placed
 * lives on until its EventDestroy hands it back through OnBombOver. Removal of the action cancels
 * the wait and destroys the bombs still listed. SetPool must have been called before a wait ends,
 * and InitializeBombDamage before it for the damage to count.
 */
namespace Velloran.Game.Enemies;

/// <summary>Some time after its state is entered, puts a pooled bomb on the brain's target.</summary>
[Needs(typeof(AIActionSpawnBomb))]
public sealed class AIActionSpawnBomb : AiAction, IAttack
{
    public SceneObject TemplatePool = null!;
    public float WaitBeforeSpawn;

    private readonly Cancellation _drop = new();
    private readonly List<SceneObject> _liveBombs = [];

    private TemplatePoolManager _templatePoolManager = null!;
    private int _bombDamage;

    /// <inheritdoc/>
    public bool WindsUp => true;

    public event Action? EventSceneObjectSpawned;

    public override IEnumerable<string> Unmet() => [.. base.Unmet(), .. TemplateNeeds.Target(this)];

    public void InitializeBombDamage(int bombDamage) => _bombDamage = bombDamage;

    public void SetPool(TemplatePoolManager templatePoolManager) => _templatePoolManager = templatePoolManager;

    public override void OnEnterState()
    {
        base.OnEnterState();
        Drop(_drop.Renew()).Forget();
    }

    /// <summary>A cast that is given up before its bomb comes drops none.</summary>
    public override void OnExitState()
    {
        base.OnExitState();
        _drop.Cancel();
    }

    protected override void OnRemoved()
    {
        _drop.Cancel();
        _liveBombs.DestroyAll();
    }

    private async Task Drop(CancellationToken token)
    {
        await Delay.Seconds(WaitBeforeSpawn, token);
        // When the pool gives nothing the cast ends without the spawn event, so
        // AIDecisionSceneObjectSpawned is not told of a bomb.
        if (_templatePoolManager.Get(TemplatePool, null) is not { } instance)
        {
            return;
        }

        var bomb = instance.Require<Bomb>();
        bomb.Initialize(_bombDamage, 0f, null);
        bomb.SetPool(_templatePoolManager);
        // Read after the wait, so the bomb lands where the target is now, not where it was on
        // entry.
        instance.Transform.Position = Target.Position;
        // Activated only once damage, pool and position are set, so that nothing that runs on
        // activation sees values of an earlier use.
        instance.SetActive(true);
        bomb.EventDestroy += OnBombOver;
        _liveBombs.Add(instance);
        EventSceneObjectSpawned?.Invoke();
    }

    private void OnBombOver(SceneObject instance)
    {
        // Pooled instances come back, and each drop subscribes again; without this a reused bomb
        // would call the handler several times.
        instance.Require<Bomb>().EventDestroy -= OnBombOver;
        // Only an instance still listed is freed, so one drop returns its bomb to the pool at most
        // once.
        if (_liveBombs.Remove(instance))
        {
            _templatePoolManager.Free(TemplatePool, instance);
        }
    }
}
