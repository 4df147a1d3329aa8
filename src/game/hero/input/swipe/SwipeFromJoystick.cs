namespace Velloran.Game.Hero.Swipe;

/// <summary>Takes two positions of the stick as a swipe.</summary>
public sealed class SwipeFromJoystick : SwipeController
{
    public bool TryCastDesh(Vector2 startPosition, Vector2 endPosition)
    {
        var distance = endPosition - startPosition;
        if (!IsValidDistance(distance))
        {
            return false;
        }

        CastDesh(distance, false);
        return true;
    }
}
