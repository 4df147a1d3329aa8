namespace Velloran.LegacyUi;

/// <summary>Shows one object while its control has the focus, and another while it has not.</summary>
public class UIFocusBehaviour : UIBehaviourBase
{
    [Editable] private SceneObject? m_focused;
    [Editable] private SceneObject? m_unfocused;

    public override void Init(Panel owner)
    {
        base.Init(owner);
        Control.EventFocusGain += FocusChanged;
        Control.EventFocusLost += FocusChanged;
        FocusChanged();
    }

    public override void DeInit()
    {
        Control.EventFocusGain -= FocusChanged;
        Control.EventFocusLost -= FocusChanged;
        base.DeInit();
    }

    protected virtual void FocusChanged()
    {
        m_focused?.SetActive(Control.Focused);
        m_unfocused?.SetActive(!Control.Focused);
    }
}
