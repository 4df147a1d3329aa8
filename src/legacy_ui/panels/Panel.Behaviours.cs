/*
 * Keeps the behaviours that the panel drives in m_components, and those due to leave in
 * m_shouldRemove. Panel.Init fills the first through CollectAndAddBehaviours, Panel.Tick calls
 * RemovePending before and after ticking them, and Panel.DeInit empties both through
 * RemoveAllBehaviours. A deferred removal leaves the behaviour in both lists until Drop takes it
 * out. Observers hear of an addition after the behaviour's Init and of a removal before its
 * DeInit.
 */
namespace Velloran.LegacyUi;

// The panel's register of behaviours.
public partial class Panel
{
    public TQAction<Panel, UIBehaviourBase>? EventAddComponent;
    public TQAction<Panel, UIBehaviourBase>? EventRemoveComponent;

    private readonly QKList<UIBehaviourBase> m_components = [];
    private readonly QKList<UIBehaviourBase> m_shouldRemove = [];

    public bool IsBehaviourRegistred(UIBehaviourBase behaviour) => m_components.Contains(behaviour) || m_shouldRemove.Contains(behaviour);

    public virtual void AddBehaviour(UIBehaviourBase behaviour)
    {
        if (IsBehaviourRegistred(behaviour))
        {
            return;
        }

        // Listed before its Init, so that an attempt to add it again from there returns early.
        m_components.Add(behaviour);
        if (!InitUtils.IsInited(behaviour))
        {
            behaviour.Init(this);
        }

        EventAddComponent?.Invoke(this, behaviour);
    }

    /// <summary>Inactive ones too.</summary>
    public void AddBehaviours(SceneObject root) =>
        Array.ForEach(root.GetAllInChildren<UIBehaviourBase>(includeInactive: true), AddBehaviour);

    /// <summary>Removes it at a tick at which it is not in progress.</summary>
    public virtual void RemoveBehaviour(UIBehaviourBase behaviour)
    {
        // It stays in m_components, so it is still ticked while it waits.
        if (m_components.Contains(behaviour) && !m_shouldRemove.Contains(behaviour))
        {
            m_shouldRemove.Add(behaviour);
        }
    }

    public virtual void RemoveBehaviourImmediate(UIBehaviourBase behaviour)
    {
        // Reported first, while the behaviour is still set up. This does not wait for one in
        // progress.
        EventRemoveComponent?.Invoke(this, behaviour);
        behaviour.DeInit();
        m_components.Remove(behaviour);
    }

    public void TryRemoveBehaviourImmediate(UIBehaviourBase behaviour)
    {
        if (m_components.Contains(behaviour))
        {
            RemoveBehaviourImmediate(behaviour);
        }
    }

    public void RemoveBehavioursImmediate(SceneObject root) =>
        Array.ForEach(root.GetAllInChildren<UIBehaviourBase>(includeInactive: true), RemoveBehaviourImmediate);

    public void RemoveBehavioursImmediate(UIBehaviourBase behaviour) => RemoveBehavioursImmediate(behaviour.SceneObject);

    /// <summary>Starts observing; the behaviours that are there already are reported as added.</summary>
    public void StartBehaviourCollection(Action<Panel, UIBehaviourBase> addCallback, Action<Panel, UIBehaviourBase> removeCallback)
    {
        EventAddComponent += addCallback;
        EventRemoveComponent += removeCallback;
        m_components.ForEach(behaviour => addCallback(this, behaviour));
    }

    public void StopBehaviourCollection(Action<Panel, UIBehaviourBase> addCallback, Action<Panel, UIBehaviourBase> removeCallback)
    {
        // The leaving observer is told that each behaviour is removed, which balances what it was
        // told at the start; the behaviours themselves stay.
        m_components.ForEach(behaviour => removeCallback(this, behaviour));
        EventAddComponent -= addCallback;
        EventRemoveComponent -= removeCallback;
    }

    /// <summary>Scroll lists go first, because they register their items themselves.</summary>
    protected virtual void CollectAndAddBehaviours()
    {
        HashSet<UIBehaviourBase> excluded = [];
        foreach (var list in GetAllInChildren<UIScrollList>())
        {
            AddBehaviour(list);
            // Items are left to their list, so the second loop skips them along with the list
            // itself.
            excluded.UnionWith([.. list.Items, list]);
        }

        foreach (var behaviour in GetAllInChildren<UIBehaviourBase>().Where(behaviour => !excluded.Contains(behaviour)))
        {
            AddBehaviour(behaviour);
        }
    }

    private void RemovePending()
    {
        for (var i = 0; i < m_shouldRemove.Count; i++)
        {
            // A behaviour in progress keeps its place and is tried again at the next call.
            if (m_shouldRemove[i] is { InProggres: false } behaviour && m_components.Contains(behaviour))
            {
                Drop(behaviour);
                // Dropping index 1 moves the entry at 2 down to 1; stepping back makes the loop
                // visit it.
                i--;
            }
        }
    }

    // Taking one down may ask for the removal of others, and those go next.
    private void RemoveAllBehaviours()
    {
        // Both lists are read afresh each round, pending ones first, since a DeInit may change
        // them. Progress is not waited for. Drop takes the behaviour out of both, so the loop
        // moves on.
        while ((m_shouldRemove.FirstOrDefault() ?? m_components.FirstOrDefault()) is { } behaviour)
        {
            Drop(behaviour);
        }
    }

    // One that was removed at once while it was pending has been reported and taken down already.
    private void Drop(UIBehaviourBase behaviour)
    {
        if (m_components.Contains(behaviour))
        {
            EventRemoveComponent?.Invoke(this, behaviour);
        }

        if (InitUtils.IsInited(behaviour))
        {
            behaviour.DeInit();
        }

        m_components.Remove(behaviour);
        m_shouldRemove.Remove(behaviour);
    }
}
