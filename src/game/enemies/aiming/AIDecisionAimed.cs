/*
 * Subscribes the inherited latch to the aim's success event alone, so a failed aim leaves the
 * answer unchanged.
 */
namespace Velloran.Game.Enemies;

/// <summary>Has an aim succeeded?</summary>
public sealed class AIDecisionAimed : StandingEventDecision<IAimAction>
{
    protected override void Listen() => Watched.EventAimSuccess += Latch;
}
