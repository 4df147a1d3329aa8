namespace Velloran.LegacyUi;

/// <summary>Flips when its control is pressed or clicked, and shows an object for each state. In a group it only switches on.</summary>
public class UIToggleBehaviour : UIBehaviourBase
{
    public ActionNative<UIToggleBehaviour>? EventToggle;

    [Editable] private SceneObject? m_offState;
    [Editable] private SceneObject? m_onState;
    [Editable] private bool m_activateOnClick;
    [Editable] private bool m_toggled = true;
    [Editable] private bool m_toggleGroup;

    /// <summary>Listeners always find it looking switched on: they are told after it goes on, and before it goes off.</summary>
    public bool Toggled
    {
        get => m_toggled;
        set
        {
            if (m_toggled == value)
            {
                return;
            }

            m_toggled = value;
            if (value)
            {
                SetState();
                EventToggle.SafeInvoke(this);
            }
            else
            {
                EventToggle.SafeInvoke(this);
                SetState();
            }
        }
    }

    public bool ToggleGroup { get => m_toggleGroup; set => m_toggleGroup = value; }

    private ref ActionNative? Trigger => ref m_activateOnClick ? ref Control.EventClick : ref Control.EventDown;

    public override void Init(Panel owner)
    {
        base.Init(owner);
        SetState();
        Trigger += ButtonToggle;
    }

    public override void DeInit()
    {
        Trigger -= ButtonToggle;
        base.DeInit();
    }

    public virtual void ButtonToggle() => Toggled = !Toggled || ToggleGroup;

    public virtual void SetState()
    {
        m_offState?.SetActive(!m_toggled);
        m_onState?.SetActive(m_toggled);
    }
}
