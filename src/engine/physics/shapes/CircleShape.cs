namespace Velloran.Engine.Physics;

/// <summary>A round collider. It stays round: the larger of its object's two scales applies.</summary>
public sealed class CircleShape : Collider
{
    [Editable]
    public float Radius
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = 0.5f;

    internal override Outline Measure()
    {
        var scale = Vector2.Abs(Transform.WorldScale.XY);
        return Outline.Circle(WorldCenter, Radius * MathF.Max(scale.X, scale.Y));
    }
}
