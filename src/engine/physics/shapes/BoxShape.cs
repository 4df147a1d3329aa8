namespace Velloran.Engine.Physics;

/// <summary>A rectangular collider that turns and scales with its object.</summary>
public sealed class BoxShape : Collider
{
    [Editable]
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector2.One;

    internal override Outline Measure()
    {
        var axis = Transform.Right.XY.Normalized;
        return Outline.Box(WorldCenter, axis == Vector2.Zero ? Vector2.UnitX : axis, Size * Transform.WorldScale.XY);
    }
}
