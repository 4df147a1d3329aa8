namespace Velloran.Game.Enemies;

/// <summary>Has the figure made exactly as many jumps as its series has?</summary>
public sealed class AIDecisionJumpCounter : WatchingDecision<AiBossPlatformerActionJump>
{
    public override bool Decide() => Watched.JumpsCounter == Watched.NumberOfJumps;
}
