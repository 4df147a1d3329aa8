namespace Velloran.Game.Enemies;

/// <summary>Has the figure been hurt since the state was entered?</summary>
public sealed class AIDecisionTakeDamage : EventDecision<ICharacter>
{
    // Kept, because a method group makes a new delegate at every entry to the state.
    private Action<DamageInfo>? _onDamage;

    protected override void Listen() => Watched.EventDamage += _onDamage ??= OnDamage;

    protected override void StopListening() => Watched.EventDamage -= _onDamage;

    private void OnDamage(DamageInfo damage) => Latch();
}
