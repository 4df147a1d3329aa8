namespace Velloran.Game.Enemies;

/// <summary>Has the crawler's leap ended?</summary>
public sealed class AiDecisionStickyJumpComplete : WatchingDecision<AIActionStickyJump>
{
    public override bool Decide() => Watched.IsJumpActivated && Watched.IsCompleted;
}
