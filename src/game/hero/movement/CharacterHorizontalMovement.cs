/*
 * Drives a figure along the ground and through the air from one stored horizontal input. Each
 * frame HandleHorizontalMovement notes a landing, reads and filters the input, updates the
 * movement state, and then passes the eased speed through friction to the controller. The order
 * matters, since the later steps use the state and the filtered input that the earlier ones leave
 * behind. Step sounds, animator values and feedbacks follow from the same state.
 */
using static Velloran.Game.Hero.CharacterStates;

namespace Velloran.Game.Hero;

/// <summary>Walking: turns an input from -1 to 1 into speed, and keeps the idle, walking and falling states true.</summary>
public class CharacterHorizontalMovement : CharacterAbility
{
    private readonly float _walkSpeed;
    private readonly float _inputThreshold;
    private readonly bool _instantAcceleration;
    private readonly CharacterHandleWeapon? _characterHandleWeapon;
    private readonly MovementSoundConfig? _movementSoundConfig;
    private readonly OwnedSound _stepEvent = new();
    private float _horizontalMovement;
    /// <summary>
    /// The input once small values have been cut to 0; with instant acceleration Accelerate reduces
    /// it further to -1, 0 or 1.
    /// </summary>
    private float _normalizedHorizontalSpeed;
    private double _lastTimeGrounded;
    /// <summary>
    /// Walking time since the last step sound. It stands still while the figure does not walk, and
    /// carries over to the next walk.
    /// </summary>
    private float _currentTime;

    public CharacterHorizontalMovement(
        CharacterAbilityBaseDependencies dependencies,
        float walkSpeed,
        float inputThreshold,
        bool instantAcceleration,
        CharacterHandleWeapon? characterHandleWeapon,
        MovementSoundConfig? movementSoundConfig)
        : base(dependencies)
    {
        MovementSpeed = _walkSpeed = walkSpeed;
        _inputThreshold = inputThreshold;
        _instantAcceleration = instantAcceleration;
        _characterHandleWeapon = characterHandleWeapon;
        _movementSoundConfig = movementSoundConfig;
        if (movementSoundConfig is { SoundEventPath.Length: > 0 })
        {
            _stepEvent.Load(movementSoundConfig.SoundEventPath);
        }
    }

    /// <summary>Units per second at full input.</summary>
    public float MovementSpeed { get; set; }

    public float MovementSpeedMultiplier { get; set; } = 1;

    /// <summary>While set, the figure ignores its input and coasts.</summary>
    public bool MovementForbidden { get; set; }

    public BnFeedbacks? TouchTheGroundFeedback { get; set; }

    public float MinimumAirTimeBeforeFeedback { get; set; } = 0.2f;

    public float HorizontalMovementForce { get; private set; }

    private ICharacter Character => BaseDependencies.character;

    private bool IsShooting => _characterHandleWeapon is { IsShootingState: true };

    /// <summary>
    /// With a threshold of 0.1, a figure facing right heads backwards at -0.2 but not at -0.05.
    /// </summary>
    private bool IsHeadingBackwards =>
        Character.IsFacingRight ? _horizontalMovement < -_inputThreshold : _horizontalMovement > _inputThreshold;

    public virtual void SetHorizontalMove(float value) => _horizontalMovement = value;

    /// <summary>
    /// MovementSpeed may be changed from outside; _walkSpeed keeps the value to come back to.
    /// </summary>
    public virtual void ResetHorizontalSpeed() => MovementSpeed = _walkSpeed;

    public override void ProcessAbility() => HandleHorizontalMovement();

    public override void UpdateAnimator()
    {
        var walking = _movement.CurrentState == MovementStates.Walking;
        // Only a shooting figure walks backwards, as ReadDirection turns the others round. The two
        // walking flags below are therefore never both true.
        var backwards = IsShooting && IsHeadingBackwards;
        _animatorParameters.SetFloat("Speed", MathF.Abs(_normalizedHorizontalSpeed));
        _animatorParameters.SetBool("BackWalking", walking && backwards);
        _animatorParameters.SetBool("Walking", walking && !backwards);
    }

    public override void OnPause()
    {
        base.OnPause();
        _stepEvent.Stop();
    }

    public override void Dispose()
    {
        base.Dispose();
        _stepEvent.StopAndRelease();
    }

    protected override void InitializeAnimatorParameters() => _animatorParameters.Register("Speed", "Walking", "BackWalking");

    protected override void HandleInput() => _horizontalMovement = _horizontalInput;

    protected virtual void HandleHorizontalMovement()
    {
        StopStartFeedbacksUnless(MovementStates.Walking);
        if (!AbilityPermitted || !IsConditionNormal || _movement.CurrentState == MovementStates.Gripping)
        {
            return;
        }

        // Runs before the state update, so a figure that lands with the stick held goes from idle
        // to walking within the same frame.
        CheckJustGotGrounded();
        ReadDirection();
        // The direction has been read by now, so a dashing figure can still turn, but its speed is
        // left to the dash.
        if (_movement.CurrentState == MovementStates.Dashing)
        {
            return;
        }

        UpdateMovementState();
        HorizontalMovementForce = HandleFriction(Accelerate());
        if (_movement.CurrentState == MovementStates.Walking && !Paused)
        {
            PlaySoundEvent();
        }

        _controller.SetHorizontalForce(HorizontalMovementForce);
    }

    protected virtual void CheckJustGotGrounded()
    {
        if (_movement.CurrentState == MovementStates.Dashing)
        {
            return;
        }

        if (_controller.State.JustGotGrounded)
        {
            _movement.ChangeState(MovementStates.Idle);
            // Must be checked before the time is renewed below, or the air time would come out as
            // 0. With the minimum at 0.2, a landing 0.3 seconds after the last grounded frame
            // plays the feedback and one after 0.1 does not.
            if (Time.Now - _lastTimeGrounded > MinimumAirTimeBeforeFeedback)
            {
                TouchTheGroundFeedback?.Play();
            }
        }

        if (_controller.State.IsGrounded)
        {
            _lastTimeGrounded = Time.Now;
        }
    }

    protected virtual void PlaySoundEvent()
    {
        if (_movementSoundConfig is null)
        {
            return;
        }

        // Tested before the time is added: with an interval of 0.5 and frames of 0.25, the third
        // walking frame sounds, then the fifth. The first step of a fresh figure thus waits for a
        // whole interval.
        if (_currentTime >= _movementSoundConfig.SoundInterval)
        {
            _currentTime = 0;
            _stepEvent.Start();
        }

        _currentTime += Time.Delta;
    }

    protected virtual float HandleFriction(float force) => MovementUtils.HandleFriction(_controller, force);

    private void ReadDirection()
    {
        if (MovementForbidden)
        {
            // The way covered in this frame stands in for the input, so the direction follows the
            // actual motion. A speed of 6 over 0.02 seconds gives 0.12, which still has to pass
            // the threshold to count as moving.
            _horizontalMovement = _controller.Speed.X * Time.Delta;
        }

        _normalizedHorizontalSpeed = MathF.Abs(_horizontalMovement) > _inputThreshold ? _horizontalMovement : 0;

        // A shooting figure keeps facing its target and walks backwards.
        if (IsHeadingBackwards && !IsShooting)
        {
            Character.Flip();
        }
    }

    /// <summary>
    /// The checks build on each other. A walking figure that leaves the ground without input goes
    /// from walking to idle and on to falling in one call, and still gets its stop feedbacks.
    /// </summary>
    private void UpdateMovementState()
    {
        var grounded = _controller.State.IsGrounded;
        var moving = _normalizedHorizontalSpeed != 0;
        if (grounded && moving && _movement.CurrentState is MovementStates.Idle or MovementStates.Dangling)
        {
            _movement.ChangeState(MovementStates.Walking);
            PlayAbilityStartFeedbacks();
        }

        if (!moving && _movement.CurrentState == MovementStates.Walking)
        {
            _movement.ChangeState(MovementStates.Idle);
            PlayAbilityStopFeedbacks();
        }

        if (!grounded && _movement.CurrentState is MovementStates.Walking or MovementStates.Idle)
        {
            _movement.ChangeState(MovementStates.Falling);
        }
    }

    private float Accelerate()
    {
        if (_instantAcceleration)
        {
            // Any input past the threshold now means full speed: with a MovementSpeed of 5 and
            // factors of 1, an input of 0.4 aims at 5 instead of 2.
            _normalizedHorizontalSpeed = MathF.Sign(_normalizedHorizontalSpeed);
        }

        var parameters = _controller.Parameters;
        var grounded = _controller.State.IsGrounded;
        var target = _normalizedHorizontalSpeed * MovementSpeed * parameters.SpeedFactor * MovementSpeedMultiplier;
        // Instant acceleration skips the easing only on the ground; in the air the speed still
        // approaches the target at the air rate.
        if (_instantAcceleration && grounded)
        {
            return target + _controller.ExternalForce.X;
        }

        // Friction eases or divides the speed by itself; on top of this easing its effect would depend on the frame rate.
        if (grounded && _controller.Friction is > 0 and not 1)
        {
            return target;
        }

        var rate = grounded ? parameters.SpeedAccelerationOnGround : parameters.SpeedAccelerationInAir;
        // Covers a share of the remaining gap each frame: from 0 towards 2 at a rate of 10, a
        // frame of 0.02 seconds gives 0.2 of the way, so 0.4.
        return Maths.Lerp(_controller.Speed.X, target, rate * Time.Delta);
    }
}
