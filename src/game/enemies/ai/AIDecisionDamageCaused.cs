namespace Velloran.Game.Enemies;

/// <summary>Has the figure's touch hit somebody since the state was entered?</summary>
public sealed class AIDecisionDamageCaused : EventDecision<DamageOnTouch>
{
    protected override void Listen() => Watched.EventCollideWithDamageable += OnTouched;

    protected override void StopListening() => Watched.EventCollideWithDamageable -= OnTouched;

    private void OnTouched(Collider victim) => Latch();
}
