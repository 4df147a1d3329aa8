namespace Velloran.Game.Enemies;

/// <summary>Has a bomb been placed since the state was entered?</summary>
public sealed class AIDecisionSceneObjectSpawned : EventDecision<AIActionSpawnBomb>
{
    protected override void Listen() => Watched.EventSceneObjectSpawned += Latcher;

    protected override void StopListening() => Watched.EventSceneObjectSpawned -= Latcher;
}
