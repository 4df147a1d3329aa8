namespace Velloran.LegacyUi;

/// <summary>A toggle that shows its page while it is on.</summary>
public class UITabBehaviour : UIToggleBehaviour
{
    [Editable] private SceneObject? m_content;

    public override void SetState()
    {
        base.SetState();
        m_content?.SetActive(Toggled);
    }
}
