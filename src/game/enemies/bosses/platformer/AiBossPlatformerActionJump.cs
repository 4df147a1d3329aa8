/*
 * Starts at most one Jump task at a time from PerformAction and counts it in JumpsCounter. Jump
 * halts AIWalking for the pause, lets it walk again and then holds the jump for half a second.
 * AIDecisionJumpCounter compares the counter with NumberOfJumps to tell that the series is over.
 * AIDecisionJump sets ForceJumpDown, which decides here whether water below forbids the jump.
 */
namespace Velloran.Game.Enemies;

/// <summary>Makes a series of jumps, pausing before each, and never drops into water.</summary>
[Needs(typeof(CharacterJump))]
public sealed class AiBossPlatformerActionJump : AiAction
{
    private const float JumpHoldSeconds = 0.5f;

    public int NumberOfJumps;

    private readonly Cancellation _jumping = new();

    [Editable] private LayerSet _waterLayerMask;
    [Editable] private float _rayLength;

    /// <summary>Water nearer than this below the figure ends the series.</summary>
    [Editable] private float _minDirectionToWater;

    /// <summary>Seconds of standing still before each jump.</summary>
    [Editable] private float _waitWalkingDuration = 2f;

    private CharacterJump _characterJump = null!;
    private AIWalking _walking = null!;
    /// <summary>
    /// True from the start of the pause until the jump is let go. PerformAction does nothing
    /// meanwhile, so jumps cannot overlap.
    /// </summary>
    private bool _isJumpActivated;

    public int JumpsCounter { get; set; }

    public override void Initialization()
    {
        base.Initialization();
        _walking = Require<AIWalking>();
        _characterJump = Character.RequireAbility<CharacterJump>();
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        JumpsCounter = 0;
    }

    public override void PerformAction()
    {
        if (_isJumpActivated)
        {
            return;
        }

        var water = Probe.Ray(Transform.Position.XY, -Vector2.UnitY, _rayLength, _waterLayerMask);
        var isWaterDown = water.IsHit && water.Distance < _minDirectionToWater;
        // Water below forbids only a drop; a jump upwards may still start.
        var wouldDive = isWaterDown && _characterJump.ForceJumpDown;
        if (JumpsCounter < NumberOfJumps && !wouldDive && Character.DravikController.State.IsGrounded)
        {
            Jump(_jumping.Renew()).Forget();
        }

        if (isWaterDown)
        {
            // Fills the counter, so that no further jump starts until the state is entered again.
            JumpsCounter = NumberOfJumps;
        }
    }

    protected override void OnRemoved() => _jumping.Cancel();

    private async Task Jump(CancellationToken token)
    {
        _walking.Active = false;
        _isJumpActivated = true;
        await Delay.Seconds(_waitWalkingDuration, token);

        _walking.Active = true;
        JumpsCounter++;
        await Wait.EndOfFrame;
        // The wait before this takes no token, so a removal during it is noticed here, before the
        // jump begins.
        token.ThrowIfCancellationRequested();

        _characterJump.JumpStart();
        await Delay.Seconds(JumpHoldSeconds, token);

        _characterJump.JumpStop();
        _isJumpActivated = false;
    }
}
