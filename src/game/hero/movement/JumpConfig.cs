namespace Velloran.Game.Hero;

/// <summary>How high and how often a figure jumps.</summary>
public sealed class JumpConfig
{
    public float JumpHeight = 4;
    public float JumpCooldown = 1;
    public CharacterJump.JumpBehavior JumpRestrictions = CharacterJump.JumpBehavior.CanJumpAnywhere;

    /// <summary>Seconds after leaving a ledge in which a jump still counts as one from the ground.</summary>
    public float JumpTimeWindow;

    public bool ResetCameraOffsetOnJump;
    public bool JumpIsProportionalToThePressTime = true;
    public float JumpMinimumAirTime = 0.2f;

    /// <summary>An early release takes this fraction (one over it) off the rising speed; 0 takes all of it.</summary>
    public float JumpReleaseForceFactor = 2;

    public int NumberOfJumps = 1;
}
