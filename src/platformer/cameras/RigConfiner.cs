namespace Velloran.Platformer;

/// <summary>Keeps the view of a <see cref="RigCamera"/> inside a box, whose bounds it remembers until told otherwise.</summary>
public sealed class RigConfiner : Behaviour
{
    public BoxShape Shape = null!;

    private Bounds? _cached;

    public void InvalidateCache() => _cached = null;

    public Vector2 Confine(Vector2 position)
    {
        var bounds = _cached ??= Shape.Bounds;
        var view = Scene.View!;
        var slack = Vector2.Max(Vector2.Zero, bounds.Extents.XY - new Vector2(view.Aspect, 1) * view.Size);
        return Vector2.Clamp(position, bounds.Center.XY - slack, bounds.Center.XY + slack);
    }
}
