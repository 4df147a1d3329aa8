namespace Velloran.Game.Enemies;

/// <summary>Has the figure been hurt since the state was entered?</summary>
public sealed class AIDecisionTakeDamage : EventDecision<ICharacter>
{
    protected override void Listen() => Watched.EventDamage += OnDamage;

    protected override void StopListening() => Watched.EventDamage -= OnDamage;

    private void OnDamage(DamageInfo damage) => Latch();
}
