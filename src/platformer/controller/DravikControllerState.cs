namespace Velloran.Platformer;

/// <summary>What a figure touched in its last physics step.</summary>
public sealed class DravikControllerState
{
    private long _landingFrame = -1;

    public bool IsCollidingLeft { get; internal set; }

    public bool IsCollidingRight { get; internal set; }

    public bool IsCollidingAbove { get; internal set; }

    public bool IsCollidingBelow { get; private set; }

    public bool IsGrounded => IsCollidingBelow;

    /// <summary>True for the one frame in which the figure landed, however many steps that frame ran.</summary>
    public bool JustGotGrounded => _landingFrame == Time.Frame;

    /// <summary>From the feet down; infinite when no ground is near.</summary>
    public float DistanceToGround { get; internal set; } = float.PositiveInfinity;

    /// <summary>Kept up to date by the jump ability.</summary>
    public bool IsJumping { get; set; }

    internal void SetGrounded(bool grounded)
    {
        if (grounded && !IsCollidingBelow)
        {
            _landingFrame = Time.Frame;
        }

        IsCollidingBelow = grounded;
    }

    internal void Reset()
    {
        IsCollidingLeft = IsCollidingRight = IsCollidingAbove = IsCollidingBelow = false;
        DistanceToGround = float.PositiveInfinity;
    }
}
