/*
 * Starts the figure's fire ability on the first PerformAction after an entry, choosing the extra
 * rows from the health left. Activated blocks repeats until the next entry, and
 * AiDecisionCheckFireTile reads it as its answer. Leaving the state lets the fire attack run on;
 * death or removal stops it.
 */
namespace Velloran.Game.Enemies;

/// <summary>Sets floor on fire once per entry into its state: the weaker the boss, the more rows.</summary>
[Needs(typeof(CharacterFireTilesAbility))]
public sealed class AIActionFireTile : AiAction, IAttack
{
    [Editable] private int _secondStepHpPercent;
    [Editable] private int _thirdStepHpPercent;

    private CharacterFireTilesAbility? _fireTilesAbility;

    /// <inheritdoc/>
    public bool WindsUp => false;

    public bool Activated { get; set; }

    public override void Initialization()
    {
        base.Initialization();
        // Unsubscribing first keeps a single handler when Initialization runs more than once.
        Character.EventDeath -= OnDeath;
        Character.EventDeath += OnDeath;
        _fireTilesAbility = Character.RequireAbility<CharacterFireTilesAbility>();
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        Activated = false;
    }

    public override void PerformAction()
    {
        if (Activated)
        {
            return;
        }

        Activated = true;
        var percent = Maths.RoundToInt(Character.HealthPercent());
        // With thresholds of 70 and 40, 70 percent gives no extra row, 55 gives one and 39 gives
        // two. The second threshold must be the higher, or one extra row is never chosen.
        var extraRows = percent >= _secondStepHpPercent ? 0 : percent >= _thirdStepHpPercent ? 1 : 2;
        _fireTilesAbility?.Start(extraRows, null, null);
    }

    protected override void OnRemoved() => _fireTilesAbility?.Stop();

    private void OnDeath(ICharacter character)
    {
        character.EventDeath -= OnDeath;
        _fireTilesAbility?.Stop();
    }
}
