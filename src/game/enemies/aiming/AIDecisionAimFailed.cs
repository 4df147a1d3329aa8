namespace Velloran.Game.Enemies;

/// <summary>Has the line aim failed since the state was entered?</summary>
public sealed class AIDecisionAimFailed : EventDecision<AIActionLineAim>
{
    protected override void Listen() => Watched.EventAimFail += Latcher;

    protected override void StopListening() => Watched.EventAimFail -= Latcher;
}
