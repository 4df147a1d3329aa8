/*
 * Lifts the hero by setting the controller's force, and keeps flame, sounds, feedbacks, fuel and
 * movement state in step with the flight. JetpackStart opens a flight, UpdateInput steers it and
 * LateProcessAbility burns or refills the tank. Stops, freezes, resets and disposal go through
 * CutOut, which tells the add-ons and calls TurnJetpackElementsOff. _wasActivated decides whether
 * there is anything to cut out, IsRunning whether the stick steers and _burning whether fuel is
 * spent. They can differ: an empty tank clears _burning, while IsRunning stays true until a
 * cut-out.
 */
using static Velloran.Game.Hero.CharacterStates;

namespace Velloran.Game.Hero;

/// <summary>
/// The hero's flight. The input starts, steers and stops it; fuel burns only in the air, and the add-ons of the bonus
/// abilities hear of every start and stop.
/// </summary>
public partial class CharacterJetpack : CharacterAbility
{
    public const string JetpackingParameter = "Jetpacking";

    private const float LeastFuelToStart = 0.1f;
    private const float MovingPlatformsJumpCollisionOffDuration = 0.05f;

    private readonly JetpackConfig _jetpackConfig;
    private readonly PlayerBonusAbilitiesModel _abilitiesModel;
    private readonly JetpackModificatorConfig _jetpackModificatorConfig;
    private readonly ParticleEmitter? _particleEmitter;
    private readonly TemplatePoolManager _templatePoolManager;
    private readonly OrderedDictionary<BonusAbilityType, IJetpackModificator> _jetpackModificators = [];
    private readonly JetpackTank _tank;
    private readonly JetpackSounds _sounds;
    private readonly Vector3 _initialPosition;

    /// <summary>A start was asked for, even if refused, and no stop has followed.</summary>
    private bool _wasActivated;

    /// <summary>Starts true, which keeps landings silent until the first flight is over.</summary>
    private bool _jetpacking = true;

    /// <summary>
    /// Set only by a start with limited fuel, so a flight begun with unlimited fuel leaves the tank
    /// as it was.
    /// </summary>
    private bool _burning;

    public CharacterJetpack(
        CharacterAbilityBaseDependencies dependencies,
        JetpackConfig config,
        PlayerBonusAbilitiesModel abilities,
        JetpackModificatorConfig modificatorConfig,
        ParticleEmitter? particleEmitter,
        TemplatePoolManager templatePoolManager)
        : base(dependencies)
    {
        _jetpackConfig = config;
        _abilitiesModel = abilities;
        _jetpackModificatorConfig = modificatorConfig;
        _particleEmitter = particleEmitter;
        _templatePoolManager = templatePoolManager;
        _initialPosition = particleEmitter?.Transform.LocalPosition ?? Vector3.Zero;
        _particleEmitter?.EmissionEnabled = false;
        _tank = new JetpackTank(config, abilities);
        _sounds = new JetpackSounds(config);
        abilities.EventBonusAbilityLevelIncreased += OnEventBonusAbilityLevelIncreased;
    }

    public ICharacter Character => BaseDependencies.character;

    /// <summary>A start was accepted and the flame has not gone out since.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>A full tank, in seconds of flight.</summary>
    public float FuelDuration => _tank.Capacity;

    public float JetpackFuelDurationLeft
    {
        get => _tank.Left;
        set => _tank.Left = value;
    }

    public bool EnoughFull => JetpackUnlimited || _tank.Left > 0;

    public bool EnoughFullToStart => JetpackUnlimited || _tank.Left > LeastFuelToStart;

    public string FullInfo => $"{JetpackFuelDurationLeft} / {FuelDuration}";

    public bool JetpackUnlimited
    {
        get => _jetpackConfig.JetpackUnlimited;
        set
        {
            // The bar shows a full tank while fuel is unlimited, so it has to be redrawn on a
            // switch even though the fuel itself has not changed.
            _jetpackConfig.JetpackUnlimited = value;
            _tank.UpdateBar();
        }
    }

    private bool IsGrounded => _controller.State.IsGrounded;

    /// <summary>
    /// Guards both start and stop: a hero who grips, hangs from a ledge or is not in a normal
    /// condition can do neither by input.
    /// </summary>
    private bool CanSwitch =>
        AbilityPermitted
        && IsConditionNormal
        && _movement.CurrentState is not (MovementStates.Gripping or MovementStates.LedgeHanging);

    public virtual void JetpackStart()
    {
        // Set before the checks, so that the stop below finds something to cut out. On an empty
        // tank that stop also begins the refuel cooldown anew, so each further try puts the refill
        // off again.
        _wasActivated = true;
        if (!CanSwitch || _movement.CurrentState is MovementStates.Crawling or MovementStates.Crouching or MovementStates.Dashing)
        {
            return;
        }

        if (!EnoughFull)
        {
            JetpackStop();
            return;
        }

        if (IsGrounded)
        {
            LeaveMovingPlatform();
            ForEachAddOn(static addOn => addOn.OnJetpackActivatedFromTheGround());
        }

        _sounds.TakeOff();
        ForEachAddOn(static addOn => addOn.OnJetpackActivated());
        PlayAbilityStartFeedbacks();
        IsRunning = _jetpacking = true;
        _movement.ChangeState(MovementStates.Jetpacking);
        _particleEmitter?.EmissionEnabled = true;
        if (!JetpackUnlimited)
        {
            // A refill armed by the last stop would otherwise go on during the flight.
            _tank.CancelRefuel();
            _burning = true;
        }
    }

    public virtual void JetpackStop()
    {
        if (CanSwitch)
        {
            CutOut();
        }
    }

    /// <summary>Sets the hero's speed from the stick.</summary>
    public void UpdateInput(Vector2 input)
    {
        if (IsRunning)
        {
            // The stick scales each axis by itself: an input of (0.5, 1) with forces of 6 and 10
            // gives (3, 10).
            _controller.SetForce(input * new Vector2(_jetpackConfig.HorizontalForce, _jetpackConfig.JetpackForce));
        }
    }

    public override void ProcessAbility()
    {
        // A frozen hero refuses stops, and would otherwise burn on after the stick was let go.
        if (IsRunning && !IsConditionNormal)
        {
            CutOut();
        }

        if (!_jetpacking && _controller.State.JustGotGrounded && !Paused)
        {
            _sounds.Land();
        }
    }

    // Late, so that the burn has the last word on the movement state after a landing.
    public override void LateProcessAbility()
    {
        if (_burning)
        {
            JetpackFuelBurn();
        }

        // Does nothing during a burn, because the start cancelled the refill. A tank that ran dry
        // stays empty until the flight is cut out, which arms the refill again.
        _tank.Refuel(Time.Delta, IsGrounded);
    }

    public override void UpdateAnimator() =>
        _animatorParameters.SetBool(JetpackingParameter, _movement.CurrentState == MovementStates.Jetpacking);

    public override void Flip()
    {
        if (_particleEmitter?.Transform is { } flame)
        {
            flame.LocalRotation *= Rotations.AroundAxis(Vector3.UnitY, 180);
            // The flame has two places, home and mirrored, and each flip swaps them. The exact
            // comparison works because home is assigned from _initialPosition itself.
            var isHome = flame.LocalPosition == _initialPosition;
            flame.LocalPosition = isHome ? _initialPosition * Character.ModelFlipValue : _initialPosition;
        }
    }

    /// <summary>Runs at each level entry and at death.</summary>
    public override void ResetAbility()
    {
        // Comes first, because it may restore an earlier movement state and arm a refill; the full
        // tank and the idle state set below then have the last word.
        CutOut();
        StopStartFeedbacks();
        _tank.Left = FuelDuration;
        _movement.ChangeState(MovementStates.Idle);
    }

    public override void OnPause()
    {
        base.OnPause();
        _sounds.Silence();
    }

    public override void CleanUp()
    {
        ForEachAddOn(static addOn => addOn.CleanUp());
        _tank.CancelRefuel();
        _burning = false;
    }

    public override void Dispose()
    {
        _abilitiesModel.EventBonusAbilityLevelIncreased -= OnEventBonusAbilityLevelIncreased;
        // Needs the sounds still loaded, since it cues the flight loop, so it runs before their
        // release.
        CutOut();
        _sounds.Release();
        base.Dispose();
    }

    protected override void InitializeAnimatorParameters() => RegisterAnimatorParameter(JetpackingParameter);

    protected virtual void TurnJetpackElementsOff()
    {
        // Relies on CutOut calling this before it restores the previous state; afterwards the
        // check would fail and the feedbacks would be skipped.
        if (_movement.CurrentState == MovementStates.Jetpacking)
        {
            StopStartFeedbacks();
            PlayAbilityStopFeedbacks();
        }

        _particleEmitter?.EmissionEnabled = false;
        IsRunning = _jetpacking = _burning = false;
        if (!JetpackUnlimited)
        {
            _tank.BeginRefuel();
        }
    }

    /// <summary>One frame of burning. An empty tank ends the burn, but it is the input that stops the jetpack.</summary>
    protected virtual void JetpackFuelBurn()
    {
        _movement.ChangeState(MovementStates.Jetpacking);
        ForEachAddOn(static addOn => addOn.OnJetpackActive());
        // Standing on the ground with the jetpack on costs no fuel, though the burn goes on.
        if (!IsGrounded)
        {
            _tank.Left -= Time.Delta;
        }

        _burning = _tank.Left > 0;
    }

    /// <summary>
    /// Skips the CanSwitch check that JetpackStop makes, so it also ends the flight of a frozen
    /// hero. A second call without a start in between does nothing, so add-ons hear of one stop
    /// only.
    /// </summary>
    private void CutOut()
    {
        if (!_wasActivated)
        {
            return;
        }

        _sounds.EndFlight();
        ForEachAddOn(static addOn => addOn.OnJetpackStopped());
        _wasActivated = false;
        TurnJetpackElementsOff();
        if (_movement.CurrentState == MovementStates.Jetpacking)
        {
            _movement.RestorePreviousState();
        }
    }

    private void LeaveMovingPlatform()
    {
        // Lets go of the platform only if the thrust and the forces already applied do not add up
        // to a downward push. A thrust of 10 against -4 detaches, against -12 it does not.
        if (_controller.IsOnMovingPlatform && _jetpackConfig.JetpackForce + _controller.ForcesApplied.Y >= 0)
        {
            _controller.DisableCollisionsWithMovingPlatforms(MovingPlatformsJumpCollisionOffDuration);
            _controller.DetachFromMovingPlatform();
        }
    }
}
