namespace Velloran.Game.Enemies;

/// <summary>Has a mob been summoned since the state was entered?</summary>
public sealed class AIDecisionOnSpawnMob : EventDecision<AIActionSpawnMob>
{
    protected override void Listen() => Watched.EventMobSpawned += OnSpawned;

    protected override void StopListening() => Watched.EventMobSpawned -= OnSpawned;

    private void OnSpawned(IEnemy mob) => Latch();
}
