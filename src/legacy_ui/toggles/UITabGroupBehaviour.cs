namespace Velloran.LegacyUi;

/// <summary>A group that takes only tabs.</summary>
public class UITabGroupBehaviour : UIToggleGroupBehaviour
{
    /// <summary>Takes only its direct children, so that tab groups can nest.</summary>
    [Editable] private bool m_collectTogglesOnOneLayer;

    public override void GetToggles() =>
        m_toggles = [.. GetAllInChildren<UITabBehaviour>(includeInactive: true)
            .Where(tab => !m_collectTogglesOnOneLayer || tab.Transform.Parent == Transform)];
}
