/*
 * Turns a jump request into an upward force on the controller, or into a drop through a one-way
 * platform. JumpStart asks EvaluateJumpConditions, which refuses, carries out a drop itself, or
 * lets the launch go on. JumpStop merely raises a flag. ProcessAbility does the running work: it
 * refills the jump count on landing, notes the last grounded time and applies the release flag by
 * cutting the rising speed. The jump count, press time and coyote flag are shared by these paths.
 */
using static Velloran.Game.Hero.CharacterStates;

namespace Velloran.Game.Hero;

/// <summary>Jumping, and dropping through one-way platforms. The hero only ever drops.</summary>
public class CharacterJump(
    CharacterAbilityBaseDependencies dependencies, CharacterHorizontalMovement horizontalMovement, JumpConfig jumpConfig)
    : CharacterAbility(dependencies)
{
    /// <summary>
    /// Read at construction, because the config's own count can change later; ResetAbility writes
    /// this value back into it.
    /// </summary>
    private readonly int _initialNumberOfJumps = jumpConfig.NumberOfJumps;
    /// <summary>
    /// Null before the first jump and again once a release has cut the jump. A comparison with null
    /// is false, so CutReleasedJump then does nothing.
    /// </summary>
    private double? _jumpButtonPressTime;
    private bool _jumpButtonReleased;
    private bool _doubleJumping;
    /// <summary>
    /// Written by EvaluateJumpTimeWindow and read by HasJumpLeft and JumpStart, so it is as fresh
    /// as the last look at JumpAuthorized.
    /// </summary>
    private bool _coyoteTime;
    /// <summary>
    /// Negative infinity makes the time since ground infinite, so a figure that has never stood
    /// anywhere gets no late ground jump.
    /// </summary>
    private double _lastTimeGrounded = double.NegativeInfinity;

    /// <summary>Where a jump may start.</summary>
    public enum JumpBehavior
    {
        CanJumpOnGround,
        CanJumpOnGroundAndFromLadders,
        CanJumpAnywhere,
        CantJump,
        CanJumpAnywhereAnyNumberOfTimes,
    }

    public float OneWayPlatformsJumpCollisionOffDuration { get; set; } = 0.1f;

    public float MovingPlatformsJumpCollisionOffDuration { get; set; } = 0.05f;

    public BnFeedbacks? AirJumpFeedbacks { get; set; }

    /// <summary>
    /// Can fall below zero, since a coyote, ladder or unlimited jump is granted at zero and still
    /// counted. Landing refills it.
    /// </summary>
    public int NumberOfJumpsLeft { get; private set; } = jumpConfig.NumberOfJumps;

    /// <summary>
    /// Set by JumpStart and cleared at the start of the next ProcessAbility, even when the ability
    /// is not permitted.
    /// </summary>
    public bool JumpHappenedThisFrame { get; private set; }

    /// <summary>False keeps a release from cutting the jump short, as on a jump pad.</summary>
    public bool CanJumpStop { get; set; } = true;

    /// <summary>While set, a jump from the ground becomes a drop where that is possible.</summary>
    public bool ForceJumpDown { get; set; }

    public bool CanJumpDown => IsOnOneWayPlatform || _controller.IsStandingOn(_controller.MidHeightOneWayPlatformMask);

    /// <summary>
    /// Reading this has a side effect: the time window is tested first and refreshes _coyoteTime on
    /// each read. Swimming and the place restriction are looked at only when that window is closed.
    /// </summary>
    public bool JumpAuthorized =>
        EvaluateJumpTimeWindow() || (_movement.CurrentState != MovementStates.SwimmingIdle && IsPlaceAllowed);

    private bool IsGrounded => _controller.State.IsGrounded;

    private bool IsOnOneWayPlatform =>
        _controller.IsStandingOn(_controller.OneWayPlatformMask | _controller.MovingOneWayPlatformMask);

    private bool IsInJump =>
        _movement.CurrentState is MovementStates.Jumping or MovementStates.DoubleJumping or MovementStates.WallJumping;

    private bool IsOnLadder => _movement.CurrentState == MovementStates.LadderClimbing;

    /// <summary>
    /// A spent jump counts as footing, so that further jumps can follow in the air. With 2 jumps
    /// allowed and 1 left, 1 &lt; 2 holds and the ground-only restriction lets the second one
    /// through.
    /// </summary>
    private bool HasFooting =>
        IsGrounded
        || _movement.CurrentState is MovementStates.Gripping or MovementStates.LedgeHanging
        || NumberOfJumpsLeft < jumpConfig.NumberOfJumps;

    private bool IsPlaceAllowed => jumpConfig.JumpRestrictions switch
    {
        JumpBehavior.CanJumpOnGround => HasFooting,
        JumpBehavior.CanJumpOnGroundAndFromLadders => HasFooting || IsOnLadder,
        JumpBehavior.CantJump => false,
        _ => true,
    };

    /// <summary>
    /// With none left, a jump is still granted off the ground in coyote time, from a ladder, or
    /// when the number is unlimited.
    /// </summary>
    private bool HasJumpLeft =>
        NumberOfJumpsLeft > 0
        || (!IsGrounded && (_coyoteTime || IsOnLadder || jumpConfig.JumpRestrictions == JumpBehavior.CanJumpAnywhereAnyNumberOfTimes));

    private bool WantsToDrop => ForceJumpDown || (_inputManager is not null && _verticalInput < -_inputManager.Threshold.Y);

    private float GravityStrength => MathF.Abs(_controller.Parameters.Gravity);

    public virtual void JumpStart()
    {
        if (!EvaluateJumpConditions())
        {
            return;
        }

        if (_movement.CurrentState is MovementStates.Crawling or MovementStates.Crouching or MovementStates.LadderClimbing)
        {
            horizontalMovement.ResetHorizontalSpeed();
        }

        _movement.ChangeState(MovementStates.Jumping);
        if (IsGrounded || _coyoteTime)
        {
            PlayAbilityStartFeedbacks();
        }
        else
        {
            AirJumpFeedbacks?.Play();
        }

        // Has to come before the decrement. With 2 jumps, the first compares 2 with 2 and leaves
        // the flag alone; the second compares 1 with 2 and sets it until landing.
        _doubleJumping |= NumberOfJumpsLeft != jumpConfig.NumberOfJumps;
        NumberOfJumpsLeft--;
        _condition.ChangeState(CharacterConditions.Normal);
        _controller.GravityActive(true);
        _controller.CollisionsOn();
        SetJumpFlags();
        CanJumpStop = true;
        // The launch speed whose rise ends at JumpHeight under constant gravity. A height of 4 and
        // a gravity of 32 give the root of 256, which is 16.
        _controller.SetVerticalForce(MathF.Sqrt(2 * jumpConfig.JumpHeight * GravityStrength));
        JumpHappenedThisFrame = true;
    }

    /// <summary>Starts a jump that becomes a drop wherever that is possible, whatever the stick says in this frame.</summary>
    public void Drop()
    {
        // The former value is put back instead of false, so a ForceJumpDown set from outside
        // outlives this call.
        var wasForced = ForceJumpDown;
        ForceJumpDown = true;
        JumpStart();
        ForceJumpDown = wasForced;
    }

    /// <summary>
    /// The cut itself waits for ProcessAbility. JumpStart sets CanJumpStop to true, so a caller who
    /// wants a jump that cannot be cut must clear it after the start.
    /// </summary>
    public virtual void JumpStop() => _jumpButtonReleased |= CanJumpStop;

    public void ResetNumberOfJumps() => NumberOfJumpsLeft = jumpConfig.NumberOfJumps;

    public virtual void SetNumberOfJumpsLeft(int jumps) => NumberOfJumpsLeft = jumps;

    public virtual void ResetJumpButtonReleased() => _jumpButtonReleased = false;

    public override void ProcessAbility()
    {
        JumpHappenedThisFrame = false;
        if (!AbilityPermitted)
        {
            return;
        }

        if (_controller.State.JustGotGrounded)
        {
            ResetNumberOfJumps();
            _doubleJumping = false;
        }

        if (IsGrounded)
        {
            _lastTimeGrounded = Time.Now;
        }

        CutReleasedJump();
        UpdateController();
    }

    public override void UpdateAnimator()
    {
        _animatorParameters.SetBool("Jumping", _movement.CurrentState == MovementStates.Jumping);
        _animatorParameters.SetBool("DoubleJumping", _doubleJumping);
        _animatorParameters.SetBool("HitTheGround", _controller.State.JustGotGrounded);
    }

    public override void ResetAbility() => NumberOfJumpsLeft = jumpConfig.NumberOfJumps = _initialNumberOfJumps;

    protected override void InitializeAnimatorParameters() =>
        _animatorParameters.Register("Jumping", "DoubleJumping", "HitTheGround");

    /// <summary>
    /// Closed during a jump, or the ground just left would at once grant another one. With a window
    /// of 0.1, a figure last grounded at 5.00 may still jump at 5.08 but not at 5.12.
    /// </summary>
    protected virtual bool EvaluateJumpTimeWindow() =>
        _coyoteTime = !IsInJump && Time.Now - _lastTimeGrounded <= jumpConfig.JumpTimeWindow;

    /// <summary>Whether an upward jump starts now. A jump that turns into a drop is carried out here, and gives false.</summary>
    protected virtual bool EvaluateJumpConditions()
    {
        // JumpAuthorized must stay ahead of HasJumpLeft, which reads the _coyoteTime it refreshes.
        // Something overhead refuses the jump except on a one-way platform, where the way down may
        // be open.
        if (BaseDependencies.character.HealthModel is { IsDead: true }
            || !AbilityPermitted
            || !JumpAuthorized
            || _condition.CurrentState is not (CharacterConditions.Normal or CharacterConditions.ControlledMovement)
            || _movement.CurrentState is MovementStates.Dashing or MovementStates.Pushing
            || (_controller.State.IsCollidingAbove && !IsOnOneWayPlatform)
            || !HasJumpLeft)
        {
            return false;
        }

        if (IsGrounded && WantsToDrop)
        {
            _movement.ChangeState(MovementStates.Jumping);
            // A drop returns false, which ends JumpStart before it spends a jump or sets an upward
            // force. If there is nothing to drop through, the flow goes on to a normal jump.
            if (JumpDownFromOneWayPlatform())
            {
                return false;
            }
        }

        JumpFromMovingPlatform();
        return true;
    }

    protected virtual bool JumpDownFromOneWayPlatform()
    {
        if (!CanJumpDown)
        {
            return false;
        }

        _controller.DisableCollisionsWithOneWayPlatforms(OneWayPlatformsJumpCollisionOffDuration);
        _controller.DetachFromMovingPlatform();
        return true;
    }

    protected virtual void JumpFromMovingPlatform()
    {
        if (_controller.IsOnMovingPlatform)
        {
            _controller.DisableCollisionsWithMovingPlatforms(MovingPlatformsJumpCollisionOffDuration);
            _controller.DetachFromMovingPlatform();
        }
    }

    protected virtual void SetJumpFlags()
    {
        _jumpButtonPressTime = Time.Now;
        _jumpButtonReleased = false;
    }

    /// <summary>
    /// Copies the movement state on each permitted run, so the controller's flag also falls once
    /// another state replaces the jump.
    /// </summary>
    protected virtual void UpdateController() => _controller.State.IsJumping = IsInJump;

    private void CutReleasedJump()
    {
        var rising = _controller.Speed.Y;
        var hasFlownEnough = Time.Now - _jumpButtonPressTime >= jumpConfig.JumpMinimumAirTime;
        // The flag stays raised while it waits: a release after 0.05 seconds with a minimum of 0.2
        // cuts the jump once 0.2 is reached. Near the top there is nothing worth cutting; with a
        // gravity of 25 the rise must be faster than 5.
        if (!_jumpButtonReleased || !hasFlownEnough || rising <= MathF.Sqrt(GravityStrength))
        {
            return;
        }

        _jumpButtonReleased = false;
        if (!jumpConfig.JumpIsProportionalToThePressTime)
        {
            return;
        }

        _jumpButtonPressTime = null;
        // Zero is handled apart because it cannot be a divisor. With a factor of 2, a rise of 12
        // gets -6 and goes on at 6.
        if (jumpConfig.JumpReleaseForceFactor == 0)
        {
            _controller.SetVerticalForce(0);
        }
        else
        {
            _controller.AddVerticalForce(-rising / jumpConfig.JumpReleaseForceFactor);
        }
    }
}
