/*
 * Compares the pointer with its state in the previous frame to find the start of a press, and
 * remembers whether that press started the jetpack, so that a release stops only a flight begun
 * here.
 */
namespace Velloran.Game.Hero;

/// <summary>An alternative control: a press in mid-air lights the jetpack until it is released.</summary>
public sealed class JetpackTapHandler : Behaviour
{
    private InputManager _inputManager = null!;
    private bool _jetpackActive;
    private bool _preshed;

    /// <summary>Must be given before the handler starts.</summary>
    public CharacterJetpack? Jetpack { get; set; }

    protected override void OnStart()
    {
        _inputManager = SceneObject.Require<InputManager>();
        if (Jetpack is null)
        {
            VnDebug.LogError("Character Jetpack component is not found");
            Enabled = false;
        }
    }

    protected override void OnFrame()
    {
        // True for a single frame, so a press that began on the ground does not light the jetpack
        // when the hero leaves it.
        var justPressed = Pointer.IsDown && !_preshed;
        _preshed = Pointer.IsDown;
        if (justPressed && !_inputManager.IsGrounded && _inputManager.InputType == InputType.JumpJoystickSwipe)
        {
            _jetpackActive = true;
            Jetpack!.JetpackStart();
        }
        else if (!Pointer.IsDown && _jetpackActive)
        {
            _jetpackActive = false;
            Jetpack!.JetpackStop();
        }
    }
}
