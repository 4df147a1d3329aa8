namespace Velloran.Game.Enemies;

/// <summary>Has the wanderer finished a cycle of steps since the state was entered?</summary>
public sealed class AIDecisionOnMaxStepsReached : EventDecision<AIDistanceTravelBasedFly>
{
    protected override void Listen() => Watched.EventMaxStepsBeforeShootReached += Latcher;

    protected override void StopListening() => Watched.EventMaxStepsBeforeShootReached -= Latcher;
}
