/*
 * Remembers the figure that steps on the pad and, in every late frame until that figure leaves,
 * sets its upward speed and plays the feedback.
 */
namespace Velloran.Game.Battle;

/// <summary>A pad that launches whoever steps on it.</summary>
public sealed class Jumper : Behaviour
{
    /// <summary>The height that the launch reaches, in world units.</summary>
    public float JumpPlatformBoost = 40;

    public bool CanBeActivatedFromBelow;
    public BnFeedbacks? ActivationFeedback;

    private DravikController? _controller;
    private CharacterJump? _characterJump;

    protected override void OnOverlapBegan(Collider other)
    {
        // Compares the positions of the two objects, not the side of contact, so the pad's own
        // origin decides what counts as below.
        if (CanBeActivatedFromBelow || other.Transform.Position.Y >= Transform.Position.Y)
        {
            _controller = other.Get<DravikController>();
            _characterJump = other.Get<Character>()?.GetCharacterAbility<CharacterJump>();
        }
    }

    protected override void OnOverlapEnded(Collider other)
    {
        if (other.SceneObject == _controller?.SceneObject)
        {
            _controller = null;
        }
    }

    protected override void OnLateFrame()
    {
        if (_controller is not null)
        {
            // The speed that just reaches a height is sqrt(-2 * gravity * height): a boost of 40
            // under a gravity of -30 gives sqrt(2400), about 49. Gravity must be negative for a
            // positive boost, or the root is NaN.
            _controller.SetVerticalForce(MathF.Sqrt(JumpPlatformBoost * -2 * _controller.Parameters.Gravity));
            _characterJump?.CanJumpStop = false;
            ActivationFeedback?.Play();
        }
    }
}
