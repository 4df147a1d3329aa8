/*
 * Turns a screen position into a list of controls. GetAllControls empties the shared list and
 * calls the subclass's Query, which hands each hit to Offer; Offer adds those that belong to a
 * control. The order of the result is therefore the order of the offers.
 */
namespace Velloran.LegacyUi;

/// <summary>Finds controls by the colliders that a camera sees under a screen position. Collider and control share one object.</summary>
public abstract class RaycastClicker : IClicker
{
    protected readonly float m_distance;

    private readonly QKList<ControlHitInfo> m_controls = [];

    protected RaycastClicker(Desc desc, Camera? uiCamera)
    {
        (Camera, m_distance) = (uiCamera, desc.ClickDistance);
        desc.Layers.ForEach(AddLayer);
    }

    public Camera? Camera { get; set; }

    /// <summary>
    /// Without a live camera the depth is -1, after a failed assertion.
    /// </summary>
    public virtual float Depth
    {
        get
        {
            Assert.Test(Camera.IsAlive(), "Camera is null!");
            return Camera.IsAlive() ? Camera.Depth : -1;
        }
    }

    protected LayerSet m_layerMask { get; private set; }

    public static LayerSet GetLayerMask(string layer) => LayerSet.Named(layer);

    public void AddLayer(string layer) => m_layerMask |= GetLayerMask(layer);

    /// <summary>
    /// Clears just this layer's bits; the other layers stay in the mask.
    /// </summary>
    public void RemoveLayer(string layer) => m_layerMask &= ~GetLayerMask(layer);

    /// <summary>
    /// Returns the same list at each call, so a caller that keeps a result must copy it before the
    /// next one. Camera must be set.
    /// </summary>
    public virtual QKList<ControlHitInfo> GetAllControls(Vector3 position)
    {
        m_controls.Clear();
        if (Camera!.IsLive)
        {
            Query(Camera, position.XY);
        }

        return m_controls;
    }

    public virtual Vector3 ScreenToWorldPoint(Vector3 position) => Camera!.ScreenToWorld(position.XY);

    /// <summary>Passes each hit to <see cref="Offer"/>, in order.</summary>
    protected abstract void Query(Camera camera, Vector2 screenPoint);

    protected void Offer<THit>(Component collider, THit hit)
        where THit : struct
    {
        // A collider without a control is skipped, and does not hide those behind it.
        if (collider.TryGet<Control>(out var control))
        {
            m_controls.Add(new ControlHitInfo(control, this, hit));
        }
    }

    /// <summary>How far a clicker looks, and at which layers.</summary>
    public sealed class Desc
    {
        [Editable] private float m_clickDistance;
        [Editable] private List<string> m_layers = [];

        public float ClickDistance => m_clickDistance;

        public List<string> Layers => m_layers;
    }
}
