namespace Velloran.LegacyUi;

/// <summary>Bound text in a label.</summary>
public class UIDynamicTextBehaviour : UIDynamicTextBehaviourBase
{
    [Editable] private Label m_text = null!;

    protected override void UpdateText() => m_text.Text = m_valueGetter();
}
