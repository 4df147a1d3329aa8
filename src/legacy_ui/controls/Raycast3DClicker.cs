/*
 * Collects the 3D hits along the ray through the pointer, sorts them by distance from the camera
 * and offers them in that order, so the base class lists the nearest control first.
 */
namespace Velloran.LegacyUi;

/// <summary>Casts the camera's ray against 3D boxes; the nearest come first.</summary>
public sealed class Raycast3DClicker(RaycastClicker.Desc desc, Camera camera) : RaycastClicker(desc, camera)
{
    private readonly RaycastHitSorter m_sorter = new(camera);
    private readonly QKList<Hit3D> m_sortList = [];

    protected override void Query(Camera camera, Vector2 screenPoint)
    {
        var (origin, direction) = camera.RayThrough(screenPoint);
        Probe3D.RayAll(origin, direction, m_distance, m_layerMask, m_sortList);
        m_sortList.Sort(m_sorter);
        foreach (var hit in m_sortList)
        {
            Offer(hit.Collider, hit);
        }
    }

    /// <summary>Orders hits by their distance from a camera.</summary>
    public sealed class RaycastHitSorter(Camera m_camera) : IComparer<Hit3D>
    {
        /// <summary>
        /// Squared distances sort like real ones and save the root: 2 and 3 compare as 4 and 9.
        /// </summary>
        public int Compare(Hit3D first, Hit3D second) =>
            Vector3.DistanceSquared(m_camera.Transform.Position, first.Point)
                .CompareTo(Vector3.DistanceSquared(m_camera.Transform.Position, second.Point));
    }
}
