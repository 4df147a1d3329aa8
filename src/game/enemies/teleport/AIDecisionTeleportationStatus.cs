/*
 * Compares the teleport's current status with the chosen one, but only once DelayAfter has been
 * reported since the state was last left. The status event sets the flag, and Decide reads it.
 */
namespace Velloran.Game.Enemies;

/// <summary>Has a teleport brought the figure back and reached a certain status?</summary>
[Needs(typeof(CharacterTeleport))]
public sealed class AIDecisionTeleportationStatus : BrainDecision
{
    [Editable] private CharacterTeleport.TeleportationStatus _transitionStatus;

    private CharacterTeleport? _teleport;
    private bool _wasActivated;

    public override void Initialization()
    {
        base.Initialization();
        // Initialization may run again, and dropping the old handler first keeps the subscription
        // single.
        _teleport?.EventStatusChanged -= OnStatusChanged;
        _teleport = CharacterTeleport.Of(Require<ICharacter>());
        _teleport.EventStatusChanged += OnStatusChanged;
    }

    public override void OnExitState()
    {
        base.OnExitState();
        _wasActivated = false;
    }

    public override bool Decide() => _wasActivated && _teleport?.Status == _transitionStatus;

    protected override void OnRemoved() => _teleport?.EventStatusChanged -= OnStatusChanged;

    /// <summary>
    /// The |= keeps the flag set when Stopped follows DelayAfter.
    /// </summary>
    private void OnStatusChanged(CharacterTeleport.TeleportationStatus status) =>
        _wasActivated |= status == CharacterTeleport.TeleportationStatus.DelayAfter;
}
