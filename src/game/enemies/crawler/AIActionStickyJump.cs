/*
 * Hands the leap to AiStickyWalking and keeps two flags about it, which
 * AiDecisionStickyJumpComplete reads to learn when the leap is over; leaving the state clears both
 * for the next entry.
 */
namespace Velloran.Game.Enemies;

/// <summary>Makes a crawler leap, once per entry into its state.</summary>
public sealed class AIActionStickyJump : AiAction
{
    public float WaitBeforeJump;

    private AiStickyWalking _walking = null!;

    public bool IsJumpActivated { get; private set; }

    public bool IsCompleted { get; private set; }

    public override void Initialization()
    {
        base.Initialization();
        _walking = Require<AiStickyWalking>();
    }

    public override void PerformAction()
    {
        if (!IsJumpActivated)
        {
            // Set before the call, because Jump reports completion at once when it finds no
            // surface.
            IsJumpActivated = true;
            _walking.Jump(WaitBeforeJump, OnLanded);
        }
    }

    public override void OnExitState()
    {
        base.OnExitState();
        IsJumpActivated = IsCompleted = false;
    }

    private void OnLanded() => IsCompleted = true;
}
