namespace Velloran.Game.Enemies;

/// <summary>Has the ray shot ended since the state was entered?</summary>
public sealed class AIDecisionRaycastShootEnd : EventDecision<AIActionRaycastShoot>
{
    protected override void Listen() => Watched.EventRaycastShootEnd += Latcher;

    protected override void StopListening() => Watched.EventRaycastShootEnd -= Latcher;
}
