namespace Velloran.LegacyUi;

/// <summary>Shows one object while its control is hovered and another while it is not, unless the finger holds another control.</summary>
public class UIHoverBehaviour : UIBehaviourBase
{
    [Editable] private SceneObject? m_hoverIn;
    [Editable] private SceneObject? m_hoverOut;

    public override void Init(Panel owner)
    {
        base.Init(owner);
        Control.EventHoverIn += HoverChanged;
        Control.EventHoverOut += HoverChanged;
        HoverChanged();
    }

    public override void DeInit()
    {
        Control.EventHoverIn -= HoverChanged;
        Control.EventHoverOut -= HoverChanged;
        base.DeInit();
    }

    protected virtual void HoverChanged()
    {
        if ((Control.Touch.CapturedControl ?? Control) == Control)
        {
            m_hoverIn?.SetActive(Control.Hover);
            m_hoverOut?.SetActive(!Control.Hover);
        }
    }
}
