using static Velloran.Game.Hero.CharacterStates;

namespace Velloran.Game.Hero.Swipe;

/// <summary>
/// An alternative control: a swipe up jumps and a swipe down drops through a plank. A sideways swipe asks for a dash,
/// which the hero does not have.
/// </summary>
public class SwipeController : Behaviour
{
    /// <summary>The sideways push of a slanted upward swipe, per physics step.</summary>
    public float JumpForce;

    public float JumpDuration;
    public SwipeInputSettings Settings;
    public InputManager InputManager = null!;

    [Editable] private Player _player = null!;

    private CharacterJump PlayerJump => _player.GetCharacterAbility<CharacterJump>()!;

    public bool IsValidDistance(Vector2 distance) => MathF.Max(MathF.Abs(distance.X), MathF.Abs(distance.Y)) >= Settings.Distance;

    public void CastDesh(Vector2 input, bool addXJumpForce)
    {
        var isSideways = MathF.Abs(input.X) > MathF.Abs(input.Y);
        if (isSideways || _player.MovementState.CurrentState is MovementStates.Falling or MovementStates.Jumping)
        {
            return;
        }

        if (input.Y < 0 && PlayerJump.CanJumpDown)
        {
            JumpAsync(JumpDuration, drop: true).Forget();
        }
        else if (input.Y >= 0 && InputManager.InputType == InputType.Swipe)
        {
            JumpAsync(JumpDuration, drop: false).Forget();
            if (addXJumpForce)
            {
                AddForceAsync(_player.DravikController, JumpForce * input.Normalized.X, JumpDuration).Forget();
            }
        }
    }

    protected override void OnStart() => _player ??= SceneObject.Require<Player>();

    private static async Task AddForceAsync(DravikController controller, float force, float duration)
    {
        for (var end = Time.Now + duration; Time.Now < end; await EngineAsync.FixedStep)
        {
            controller.AddHorizontalForce(force);
        }
    }

    private async Task JumpAsync(float duration, bool drop)
    {
        var jump = PlayerJump;
        if (drop)
        {
            jump.Drop();
        }
        else
        {
            jump.JumpStart();
        }

        await Wait.Seconds(duration);
        jump.JumpStop();
    }
}

/// <summary>What counts as a swipe: at least this many pixels along one axis, in at most this many seconds.</summary>
public struct SwipeInputSettings
{
    public float Distance;
    public float Duration;
}
