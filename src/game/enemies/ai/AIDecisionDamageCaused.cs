namespace Velloran.Game.Enemies;

/// <summary>Has the figure's touch hit somebody since the state was entered?</summary>
public sealed class AIDecisionDamageCaused : EventDecision<DamageOnTouch>
{
    // Kept, because a method group makes a new delegate at every entry to the state.
    private Action<Collider>? _onTouched;

    protected override void Listen() => Watched.EventCollideWithDamageable += _onTouched ??= OnTouched;

    protected override void StopListening() => Watched.EventCollideWithDamageable -= _onTouched;

    private void OnTouched(Collider victim) => Latch();
}
