namespace Velloran.LegacyUi;

/// <summary>Measures the world box of what an object and its descendants draw.</summary>
public static class UIRendererBoundsHelper
{
    /// <summary>Leaves a descendant's own picture out, but not those below it.</summary>
    private const string IgnoredTag = "IgnoreBounds";

    /// <summary>The box always holds the object's position.</summary>
    public static Bounds GetBounds(SceneObject go, bool includeInactive = true, bool includeColliders = false)
    {
        var bounds = new Bounds(go.Transform.Position, Vector3.Zero);
        if (includeInactive || go.IsActive)
        {
            Grow(ref bounds, go, includeInactive, includeColliders, takesPicture: true);
        }

        return bounds;
    }

    private static void Grow(ref Bounds bounds, SceneObject go, bool includeInactive, bool includeColliders, bool takesPicture)
    {
        bounds = takesPicture && go.Get<Drawable>() is { } picture ? bounds.Including(picture.Bounds) : bounds;
        bounds = includeColliders && go.Get<Collider>() is { } collider ? bounds.Including(collider.Bounds) : bounds;
        foreach (var child in go.Transform.ChildSpan)
        {
            if (includeInactive || child.SceneObject.IsActive)
            {
                Grow(ref bounds, child.SceneObject, includeInactive, includeColliders, child.SceneObject.Tag != IgnoredTag);
            }
        }
    }
}
