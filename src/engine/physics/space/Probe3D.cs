namespace Velloran.Engine.Physics;

/// <summary>What a 3D ray met.</summary>
public readonly record struct Hit3D(Box3D Collider, Vector3 Point, float Distance);

/// <summary>Rays against <see cref="Box3D"/> colliders. There are few of them, so each is tried.</summary>
public static class Probe3D
{
    /// <summary>Refills the list, nearest first and then in order of activation, and returns its count.</summary>
    public static int RayAll(Vector3 origin, Vector3 direction, float distance, LayerSet mask, List<Hit3D> results)
    {
        results.Clear();
        foreach (var box in RunState<Space3D>.Current.Boxes)
        {
            if (mask.Contains(box.SceneObject.Layer) && box.Cast(origin, direction.Normalized, distance, out var hit))
            {
                var place = results.Count;
                while (place > 0 && results[place - 1].Distance > hit.Distance)
                {
                    place--;
                }

                results.Insert(place, hit);
            }
        }

        return results.Count;
    }
}
