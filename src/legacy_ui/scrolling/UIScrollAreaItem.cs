namespace Velloran.LegacyUi;

/// <summary>A control inside a scrollable area's content that hands its presses on, so that a swipe can begin on it.</summary>
public class UIScrollAreaItem : UIBehaviourBase
{
    public ActionNative<Control>? EventMouseDown;
    public ActionNative<Control>? EventMouseRelease;

    [Editable] private UIScrollableArea? m_owner;

    /// <summary>By default the nearest area above it.</summary>
    public UIScrollableArea? Owner { get => m_owner; set => m_owner = value; }

    public override void Init(Panel owner)
    {
        base.Init(owner);
        Control.EventDown += OnDown;
        Control.EventPostRelease += OnRelease;
        m_owner ??= Transform.Parent?.SceneObject.GetInParents<UIScrollableArea>();
    }

    public override void DeInit()
    {
        m_owner = null;
        Control.EventDown -= OnDown;
        Control.EventPostRelease -= OnRelease;
        Control.EventMove -= OnMove;
        base.DeInit();
    }

    public Bounds GetVisibleAreaBounds() => Owner!.GetVisibleAreaBounds();

    /// <summary>Ends the control's press without telling the area, which goes on dragging until the finger lifts.</summary>
    public virtual void ReleaseExternal()
    {
        Control.EventPostRelease -= OnRelease;
        Control.Release();

        // A listener to the release may have removed the item.
        if (Owner is not null)
        {
            Control.EventPostRelease += OnRelease;
        }
    }

    protected virtual void OnMove()
    {
    }

    protected virtual void OnDown()
    {
        Control.EventMove += OnMove;
        Owner!.OnScrollItemControlDown(this);
        EventMouseDown.SafeInvoke(Control);
    }

    protected virtual void OnRelease()
    {
        Control.EventMove -= OnMove;
        Owner!.OnScrollItemControlRelease(this);
        EventMouseRelease.SafeInvoke(Control);
    }
}
