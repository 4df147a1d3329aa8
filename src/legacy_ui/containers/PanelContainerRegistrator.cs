/*
 * Keeps the registered panel containers in one list and lets a follower track them without caring
 * when it joined. Starting a collection subscribes to later changes and replays the present list;
 * stopping it replays the list as removals and unsubscribes.
 */
namespace Velloran.LegacyUi;

/// <summary>Lists the live panel containers for whoever wants to follow them all.</summary>
public sealed class PanelContainerRegistrator : Singleton<PanelContainerRegistrator>
{
    public ActionNative<IPanelContainer>? EventPanelContainerRegistered;
    public ActionNative<IPanelContainer>? EventPanelContainerDeregistered;

    private readonly QKList<IPanelContainer> m_panelContainers = [];

    /// <summary>Tracing is switched off.</summary>
    public static void Log(string text)
    {
    }

    public void RegisterPanelContainer(IPanelContainer container)
    {
        m_panelContainers.Add(container);
        EventPanelContainerRegistered.SafeInvoke(container);
    }

    public void DeregisterPanelContainer(IPanelContainer container)
    {
        // Followers are told while the container is still listed; it leaves the list only after
        // their callbacks have run.
        EventPanelContainerDeregistered.SafeInvoke(container);
        m_panelContainers.Remove(container);
    }

    public void StartContainersCollection(Action<IPanelContainer> add, Action<IPanelContainer> remove)
    {
        EventPanelContainerRegistered += add;
        EventPanelContainerDeregistered += remove;
        m_panelContainers.ForEach(add);
    }

    public void StopContainersCollection(Action<IPanelContainer> add, Action<IPanelContainer> remove)
    {
        // Only the leaving follower gets these calls, which balance the adds it received; the
        // containers themselves stay registered.
        m_panelContainers.ForEach(remove);
        EventPanelContainerRegistered -= add;
        EventPanelContainerDeregistered -= remove;
    }
}
