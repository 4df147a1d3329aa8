namespace Velloran.Game.Hero;

/// <summary>Turns the stick into the hero's movement, its drops through planks and its flight.</summary>
public sealed class InputManager : Behaviour
{
    private const float DropPressDuration = 0.15f;

    /// <summary>A jump becomes a drop below minus this y, which must be less than the down-jump zone.</summary>
    public Vector2 Threshold = new(0.1f, 0.4f);

    [Editable] private float _downJumpActivationZone = 0.5f;

    private CoreInput? _coreInput;
    private DravikController _controller = null!;
    private CharacterJump _jump = null!;
    private CharacterJetpack? _jetpack;
    private Vector2 _jetpackActivationThreshold;
    private Vector2 _jetpackDisableThreshold;

    /// <summary>The stick as it was last reported; null when it was not touched since the last frame.</summary>
    private Vector2? _movement;

    /// <summary>The stick has passed the activation threshold and has not dropped below the disable threshold since.</summary>
    private bool _jetpackMode;

    private bool _jumpActivated;

    public Vector2 Movement { get; private set; }

    public InputType InputType { get; set; }

    public bool IsJetpackWasActivated { get; private set; }

    public bool IsGrounded => _controller.State.IsCollidingBelow;

    public float Gravity => _controller.Parameters.Gravity;

    protected override int FrameOrder => -100;

    public void Initialize(CoreInput coreInput, Player player)
    {
        _controller = player.DravikController;
        _jetpack = player.GetCharacterAbility<CharacterJetpack>();
        _jump = player.GetCharacterAbility<CharacterJump>()!;
        _jetpackActivationThreshold = player.CharacterConfig.JetpackActivationThreshold;
        _jetpackDisableThreshold = player.CharacterConfig.JetpackDisableThreshold;
        _coreInput = coreInput;
        coreInput.EventPlayerInput += CoreInputOnEventPlayerInput;
    }

    public void Reset() => DisableJetpack();

    public void EnableJetpack()
    {
        _jetpack!.JetpackStart();
        IsJetpackWasActivated = true;
    }

    public void DisableJetpack()
    {
        _jetpackMode = false;
        _jetpack!.JetpackStop();
        IsJetpackWasActivated = false;
    }

    protected override void OnFrame()
    {
        if (_jetpack is null)
        {
            return;
        }

        if (_movement is { } stick)
        {
            HandleDownJump(stick);
            _jetpackMode = _jetpackMode || IsJetpackActivated(stick);
            if (_jetpackMode && stick.Y < _jetpackDisableThreshold.Y)
            {
                // The stick stays pending, and the movement stale, for this one frame.
                DisableJetpack();
                return;
            }

            if (_jetpackMode)
            {
                Fly(_jetpack, stick);
            }
        }
        else if (IsJetpackWasActivated)
        {
            DisableJetpack();
        }

        Movement = _movement ?? Vector2.Zero;
        _movement = null;
        HandleTestKey();
    }

    protected override void OnRemoved() => _coreInput?.EventPlayerInput -= CoreInputOnEventPlayerInput;

    private void CoreInputOnEventPlayerInput(Vector2 stick) => _movement = stick;

    private bool IsJetpackActivated(Vector2 stick) =>
        stick.Y > _jetpackActivationThreshold.Y && MathF.Abs(stick.X) > _jetpackActivationThreshold.X;

    private void Fly(CharacterJetpack jetpack, Vector2 stick)
    {
        // Not running also covers a start that was refused, or cut out, while the hero was frozen or dead.
        if (!(IsJetpackWasActivated && jetpack.IsRunning) && jetpack.EnoughFullToStart)
        {
            EnableJetpack();
        }

        if (IsJetpackWasActivated && jetpack.EnoughFull)
        {
            jetpack.UpdateInput(stick);
        }
        else
        {
            DisableJetpack();
        }
    }

    /// <summary>A test hook that lights the jetpack without thrust.</summary>
    private void HandleTestKey()
    {
        if (Keys.IsHeld(Key.Up))
        {
            EnableJetpack();
        }
        else if (Keys.WentUp(Key.Up))
        {
            DisableJetpack();
        }
    }

    private void HandleDownJump(Vector2 stick)
    {
        if (IsGrounded && stick.Y <= -_downJumpActivationZone && _jump.CanJumpDown && !_jumpActivated)
        {
            _jumpActivated = true;
            RoutineRunner.Instance.StartRoutine(JumpDown());
        }
    }

    private IEnumerator JumpDown()
    {
        yield return Wait.EndOfFrame;
        _movement = -Vector2.UnitY;
        _jump.Drop();
        yield return Wait.Seconds(DropPressDuration);
        _jump.JumpStop();
        _jumpActivated = false;
    }
}
