/*
 * Stores the place and time of a press and, on release, passes the distance to CastDesh if the
 * swipe was quick and long enough, with the sideways jump force switched on.
 */
namespace Velloran.Game.Hero.Swipe;

/// <summary>Recognises swipes from the press and the release of the pointer.</summary>
public sealed class SwipeInputController : SwipeController
{
    private bool _preshed;
    private Vector2 _startPosition;
    private double _startTime;

    protected override void OnFrame()
    {
        // Only a change of the pointer's state gets past here, so the rest runs once per press and
        // once per release.
        if (InputManager.InputType is not (InputType.Swipe or InputType.JumpJoystickSwipe) || Pointer.IsDown == _preshed)
        {
            return;
        }

        _preshed = Pointer.IsDown;
        if (_preshed)
        {
            _startPosition = Pointer.Position;
            _startTime = Time.Now;
            return;
        }

        var distance = Pointer.Position - _startPosition;
        if (Time.Now - _startTime <= Settings.Duration && IsValidDistance(distance))
        {
            CastDesh(distance, true);
        }
    }
}
