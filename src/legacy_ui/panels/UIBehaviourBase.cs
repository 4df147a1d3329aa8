namespace Velloran.LegacyUi;

/// <summary>A part of a panel, which initialises it, ticks it and takes it down.</summary>
public class UIBehaviourBase : UIBehaviour
{
    public ActionNative<UIBehaviourBase>? EventDeInited;
    public ActionNative<bool>? EventOnInProgressChange;

    [Editable] private Control m_control = null!;

    private bool m_inProgress;

    /// <summary>By default the control of its own object. Behaviours that take no input may have none.</summary>
    public Control Control { get => m_control; set => m_control = value; }

    /// <summary>While set, the panel does not finish showing or hiding. Listeners still read the old value.</summary>
    public bool InProggres
    {
        get => m_inProgress;
        set
        {
            if (m_inProgress != value)
            {
                EventOnInProgressChange.SafeInvoke(value);
                m_inProgress = value;
            }
        }
    }

    /// <summary>The owner, between <see cref="Init(Panel)"/> and <see cref="DeInit"/>.</summary>
    public Panel Panel { get; private set; } = null!;

    /// <summary>What the behaviour measures against; usually its own transform.</summary>
    public new Transform Transform { get => field ?? base.Transform; protected set; }

    public string DebugFullName => "NOT_ENABLE_ASSERT_type_is_" + GetType().Name;

    public virtual void Init(Panel owner)
    {
        base.Init();
        InProggres = false;
        m_control = m_control.IsAlive() ? m_control : Get<Control>()!;
        Panel = owner;
        Transform = base.Transform;
    }

    public override void DeInit()
    {
        base.DeInit();
        EventDeInited.SafeInvoke(this);
        Panel = null!;
    }

    public virtual void Tick()
    {
    }

    public virtual void Check()
    {
    }
}
