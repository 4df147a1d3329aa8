namespace Velloran.Game.Enemies;

/// <summary>Has the floor attack of this state been started?</summary>
public sealed class AiDecisionCheckFireTile : WatchingDecision<AIActionFireTile>
{
    public override bool Decide() => Watched.Activated;
}
