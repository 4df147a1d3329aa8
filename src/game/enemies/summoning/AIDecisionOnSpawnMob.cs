namespace Velloran.Game.Enemies;

/// <summary>Has a mob been summoned since the state was entered?</summary>
public sealed class AIDecisionOnSpawnMob : EventDecision<AIActionSpawnMob>
{
    // Kept, because a method group makes a new delegate at every entry to the state.
    private Action<IEnemy>? _onSpawned;

    protected override void Listen() => Watched.EventMobSpawned += _onSpawned ??= OnSpawned;

    protected override void StopListening() => Watched.EventMobSpawned -= _onSpawned;

    private void OnSpawned(IEnemy mob) => Latch();
}
