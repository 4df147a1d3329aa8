/*
 * Entering the state halts the figure, the first PerformAction starts the charge, and leaving
 * re-arms the flag for the next entry.
 */
namespace Velloran.Game.Enemies;

/// <summary>Stops the figure and starts its ram, once per entry into its state.</summary>
[Needs(typeof(CharacterRam))]
public sealed class AiActionRam : AiAction, IAttack
{
    private CharacterRam _ram = null!;
    private bool _finished;

    /// <inheritdoc/>
    public bool WindsUp => false;

    public override void Initialization()
    {
        base.Initialization();
        _ram = Character.RequireAbility<CharacterRam>();
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        Character.DravikController.SetForce(Vector2.Zero);
    }

    public override void PerformAction()
    {
        if (!_finished)
        {
            // Without this flag, a repeated call would start another charge, aim time included,
            // instead of letting the first run on.
            _finished = true;
            _ram.StartRam();
        }
    }

    public override void OnExitState()
    {
        _finished = false;
        base.OnExitState();
    }
}
