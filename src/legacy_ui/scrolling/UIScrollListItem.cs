namespace Velloran.LegacyUi;

/// <summary>An entry of a scroll list. It owns the behaviours on and below its object, and goes after the last of them.</summary>
public class UIScrollListItem : UIScrollAreaItem
{
    private readonly QKList<UIBehaviourBase> m_behaviours = [];

    [Editable] private bool m_includeInactiveRenderersBounds = true;

    private Bounds m_bounds;

    /// <summary>How many items the list held when this one came; it is never renumbered.</summary>
    public int Index { get; set; }

    public bool IsMarkedForRemove { get; set; }

    /// <summary>The measured box, centred on where the item is now.</summary>
    public Bounds Bounds
    {
        get
        {
            UpdateBoundsCenter();
            return m_bounds;
        }
    }

    public override void Init(Panel owner)
    {
        base.Init(owner);
        UpdateBounds();
        IsMarkedForRemove = false;
    }

    public float GetExtentsX() => Bounds.Extents.X;

    public float GetExtentsY() => Bounds.Extents.Y;

    public virtual void UpdateBounds() => m_bounds = UIRendererBoundsHelper.GetBounds(SceneObject, m_includeInactiveRenderersBounds);

    public virtual void SetPositionInContent(Vector3 position) => Transform.Position = position;

    public virtual void UpdateBoundsCenter() => m_bounds = m_bounds with { Center = Transform.Position };

    public void InitAllBehaviours(Panel owner)
    {
        m_behaviours.Clear();
        Adopt(SceneObject, owner);
    }

    /// <summary>Takes in behaviours that are added to the item later, so that they are removed with it.</summary>
    public void InitDynamicBehaviours(SceneObject go) => Adopt(go, Panel);

    public void DeInitAllBehaviours()
    {
        // Those of an item that came with the template were registered by the panel, and so are not listed.
        var panel = Panel;
        var inner = GetAllInChildren<UIBehaviourBase>(includeInactive: true)
            .Except(m_behaviours).Concat(m_behaviours).Where(found => found != this);
        foreach (var behaviour in inner.Reverse())
        {
            panel.TryRemoveBehaviourImmediate(behaviour);
        }

        m_behaviours.Clear();
        panel.RemoveBehaviourImmediate(this);
    }

    private void Adopt(SceneObject root, Panel owner)
    {
        owner.AddBehaviours(root);
        m_behaviours.AddRange(root.GetAllInChildren<UIBehaviourBase>(includeInactive: true).Where(found => found != this));
    }
}
