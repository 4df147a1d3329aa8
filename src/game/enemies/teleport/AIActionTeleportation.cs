/*
 * Turns a brain state into a single StartTeleport call: the first PerformAction sets a flag, and
 * later ones do nothing until OnExitState clears it.
 */
namespace Velloran.Game.Enemies;

/// <summary>Starts the figure's teleport, once per entry into its state.</summary>
[Needs(typeof(CharacterTeleport))]
public sealed class AIActionTeleportation : AiAction
{
    private CharacterTeleport _teleport = null!;
    private bool _isStarted;

    public override void Initialization()
    {
        base.Initialization();
        _teleport = CharacterTeleport.Of(Character);
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        // Cancels a teleport that is still waiting, so its remaining phases do not mix with the
        // new one.
        _teleport.StopTeleport();
    }

    public override void PerformAction()
    {
        if (!_isStarted)
        {
            _isStarted = true;
            _teleport.StartTeleport();
        }
    }

    public override void OnExitState()
    {
        base.OnExitState();
        _isStarted = false;
    }
}
