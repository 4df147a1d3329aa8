namespace Velloran.LegacyUi;

/// <summary>Takes its object out of the panel on the listed platforms, named as by <see cref="Platform.Name"/>.</summary>
public class UIPlatformDisablerBehaviour : UIBehaviourBase
{
    [Editable] private List<string> m_platforms = [];

    public override void Init(Panel owner)
    {
        base.Init(owner);
        if (!m_platforms.Contains(Platform.Name))
        {
            return;
        }

        SceneObject.SetActive(false);
        foreach (var behaviour in GetAllInChildren<UIBehaviourBase>(includeInactive: true))
        {
            // The panel may not have come to it yet, and would add it after a removal that found nothing.
            owner.AddBehaviour(behaviour);
            owner.RemoveBehaviour(behaviour);
        }
    }
}
