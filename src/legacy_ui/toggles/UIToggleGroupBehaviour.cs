/*
 * Init gathers the toggles, marks them as grouped and listens to each. A toggle that goes on
 * reaches OnSelect, which stores its index, switches the others off and then raises the group's
 * events. Setting SelectedIndex takes the same path.
 */
namespace Velloran.LegacyUi;

/// <summary>Keeps exactly one of the toggles below it on.</summary>
public class UIToggleGroupBehaviour : UIBehaviourBase
{
    private const int NoSelection = -1;

    public ActionNative<int>? EventSelectedItemChange;
    public ActionNative<UIToggleBehaviour>? EventSelectedToggleChange;

    [Editable] private int m_selectedIndex;

    /// <summary>Setting it always raises the events, also for the index that is selected already.</summary>
    public int SelectedIndex
    {
        get => m_selectedIndex;
        set
        {
            m_toggles.ElementAtOrDefault(m_selectedIndex)?.Toggled = false;
            // Without this, choosing the selected index again would match in OnSelect and raise no
            // events.
            m_selectedIndex = NoSelection;
            m_toggles[value].Toggled = true;
        }
    }

    protected QKList<UIToggleBehaviour> m_toggles { get; set; } = [];

    public override void Init(Panel owner)
    {
        base.Init(owner);
        GetToggles();
        foreach (var toggle in m_toggles)
        {
            toggle.ToggleGroup = true;
            toggle.EventToggle += OnSelect;
        }

        // The stored index already matches here, so the first selection raises no group events.
        UpdateSelected();
    }

    public override void DeInit()
    {
        // Handlers must go before the list is cleared, as it is the only record of them.
        m_toggles.ForEach(toggle => toggle.EventToggle -= OnSelect);
        m_toggles.Clear();
        base.DeInit();
    }

    public virtual void GetToggles() => m_toggles = [.. GetAllInChildren<UIToggleBehaviour>(includeInactive: true)];

    private void OnSelect(UIToggleBehaviour toggle)
    {
        // Toggles also report going off, which UpdateSelected causes itself; those calls end here.
        if (!toggle.IsAlive() || !toggle.Toggled || m_toggles.IndexOf(toggle) == m_selectedIndex)
        {
            return;
        }

        m_selectedIndex = m_toggles.IndexOf(toggle);
        UpdateSelected();
        EventSelectedItemChange.SafeInvoke(m_selectedIndex);
        EventSelectedToggleChange.SafeInvoke(m_toggles[m_selectedIndex]);
    }

    private void UpdateSelected()
    {
        foreach (var other in m_toggles.Where((_, index) => index != m_selectedIndex))
        {
            other.Toggled = false;
        }

        // The index must name an existing toggle.
        m_toggles[m_selectedIndex].Toggled = true;
    }
}
