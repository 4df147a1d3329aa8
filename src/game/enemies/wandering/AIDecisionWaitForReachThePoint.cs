namespace Velloran.Game.Enemies;

/// <summary>Has the wanderer finished a step that was not the last of its cycle?</summary>
public sealed class AIDecisionWaitForReachThePoint : StandingEventDecision<AIDistanceTravelBasedFly>
{
    protected override void Listen() => Watched.EventStepReached += Latch;
}
