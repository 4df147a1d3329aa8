/*
 * Adds a random offset to the local position in each late frame while the strength fades linearly
 * to zero in unscaled time.
 */
namespace Velloran.Platformer;

/// <summary>Jitters the camera around its place. Shakes do not add up: the strongest one holds.</summary>
public sealed class CameraShake : Behaviour
{
    private float _strength;
    private float _fadePerSecond;
    private Vector3 _offset;

    public void Begin(float strength, float duration)
    {
        if (strength > _strength && duration > 0f)
        {
            _strength = strength;
            _fadePerSecond = strength / duration;
        }
    }

    protected override void OnLateFrame()
    {
        if (_strength > 0f)
        {
            _strength = Maths.MoveTowards(_strength, 0f, _fadePerSecond * Time.UnscaledDelta);
            var offset = (Dice.Visual.InCircle() * _strength).ToVector3();
            // Swaps the previous offset for the new one, so other movement of the camera is kept;
            // at strength 0 the new offset is zero.
            Transform.LocalPosition += offset - _offset;
            _offset = offset;
        }
    }
}
