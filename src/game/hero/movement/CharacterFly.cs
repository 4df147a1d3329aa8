/*
 * Moves a figure by setting the controller's force from two stored inputs. StartFlight enters the
 * flying state and switches gravity off, ProcessAbility turns and drives the figure each frame,
 * and StopFlight brings gravity back. _flying remembers that a flight was begun, while the
 * movement state may be changed from elsewhere; ProcessAbility compares the two and ends the
 * flight when they disagree.
 */
using static Velloran.Game.Hero.CharacterStates;

namespace Velloran.Game.Hero;

/// <summary>Free flight on both axes, without gravity.</summary>
public class CharacterFly(CharacterAbilityBaseDependencies dependencies, CharacterFlyConfig config) : CharacterAbility(dependencies)
{
    private const float TurnThreshold = 0.1f;

    private readonly IFlippable _flippable = dependencies.character;
    private float _horizontalMovement;
    private float _verticalMovement;
    private bool _flying;

    /// <summary>
    /// Entering flight puts it back to 1, so a multiplier meant for a flight has to be set after
    /// StartFlight.
    /// </summary>
    public float MovementSpeedMultiplier { get; set; } = 1;

    public float FlySpeed => config.FlySpeed;

    public bool AlwaysFlying => config.AlwaysFlying;

    private bool IsInFlyingState => _movement.CurrentState == MovementStates.Flying;

    private bool CanMove => AbilityPermitted && IsConditionNormal && _movement.CurrentState != MovementStates.Gripping;

    public virtual void SetHorizontalMove(float value) => _horizontalMovement = value;

    public virtual void SetVerticalMove(float value) => _verticalMovement = value;

    public virtual void StartFlight()
    {
        if (!CanMove || _movement.CurrentState == MovementStates.Dashing)
        {
            return;
        }

        if (!IsInFlyingState)
        {
            PlayAbilityStartFeedbacks();
        }

        EnterFlight();
        _controller.GravityActive(false);
    }

    public virtual void StopFlight()
    {
        // False when another state has already replaced flying; the stop feedbacks are then
        // skipped, but gravity is still restored.
        if (IsInFlyingState)
        {
            StopStartFeedbacks();
            PlayAbilityStopFeedbacks();
        }

        _controller.GravityActive(true);
        _flying = false;
        _movement.RestorePreviousState();
    }

    public override void ProcessAbility()
    {
        if (AlwaysFlying)
        {
            // Claims the flying state anew each frame, without the checks that StartFlight makes.
            EnterFlight();
        }

        HandleMovement();
        if (_flying && !IsInFlyingState)
        {
            StopFlight();
        }

        if (_controller.State.IsCollidingAbove && !IsInFlyingState)
        {
            // Takes away the upward speed under a ceiling, so that a figure not in flight does not
            // stick to it.
            _controller.SetVerticalForce(0);
        }
    }

    public override void UpdateAnimator()
    {
        _animatorParameters.SetBool("Flying", IsInFlyingState);
        _animatorParameters.SetFloat("FlySpeed", _controller.Speed.Length());
    }

    protected override void InitializeAnimatorParameters() => _animatorParameters.Register("Flying", "FlySpeed");

    protected override void HandleInput()
    {
        _horizontalMovement = _horizontalInput;
        _verticalMovement = _verticalInput;
    }

    protected virtual void HandleMovement()
    {
        StopStartFeedbacksUnless(MovementStates.Flying);
        if (!CanMove)
        {
            return;
        }

        // Small inputs do not turn the figure: facing right, -0.05 keeps the direction and -0.2
        // flips it.
        if (_flippable.IsFacingRight ? _horizontalMovement < -TurnThreshold : _horizontalMovement > TurnThreshold)
        {
            _flippable.Flip();
        }

        if (_flying)
        {
            // A FlySpeed of 6 with both factors at 1 turns an input of (0.5, -1) into (3, -6).
            var speed = FlySpeed * _controller.Parameters.SpeedFactor * MovementSpeedMultiplier;
            _controller.SetForce(new Vector2(_horizontalMovement, _verticalMovement) * speed);
        }
    }

    private void EnterFlight()
    {
        _movement.ChangeState(MovementStates.Flying);
        MovementSpeedMultiplier = 1;
        _flying = true;
    }
}
