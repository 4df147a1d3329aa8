/*
 * Offers the controls of the 2D colliders at the pointer's world point, in the order in which the
 * probe lists them.
 */
namespace Velloran.LegacyUi;

/// <summary>Tests the point under the pointer against 2D colliders.</summary>
public sealed class Raycast2DClicker(RaycastClicker.Desc desc, Camera? uiCamera) : RaycastClicker(desc, uiCamera)
{
    private const int MostHits = 15;

    private readonly List<Hit> m_allHits = new(MostHits);

    protected override void Query(Camera camera, Vector2 screenPoint)
    {
        // A zero direction turns the ray into a test of one point.
        var count = Probe.RayAll(camera.ScreenToWorld(screenPoint).XY, Vector2.Zero, m_distance, m_layerMask, m_allHits);
        // A count of 20 would still offer just the first 15.
        for (var i = 0; i < Math.Min(count, MostHits); i++)
        {
            Offer(m_allHits[i].Collider, m_allHits[i]);
        }
    }
}
