/*
 * Tells observers when a container's panels are shown, hidden, loaded or unloaded, and brings late
 * observers up to date. Each Start method subscribes a pair of callbacks and then reports the
 * present state to the new one alone; each Stop method reports the opposite and then unsubscribes.
 * An observer thus gets a closing call for what is still open when it leaves. The present state is
 * not stored here but asked from the two delegates at each report.
 */
namespace Velloran.LegacyUi;

/// <summary>The observers of one container, for both kinds of container.</summary>
/// <param name="container">What they are told about.</param>
/// <param name="current">The container's current panel.</param>
/// <param name="loaded">Its loaded panels.</param>
internal sealed class PanelObservers(
    IPanelContainer container, Func<Panel?> current, Func<IEnumerable<(PanelGetter? Getter, Panel Panel)>> loaded)
{
    private ActionNative<IPanelContainer, Panel>? EventPanelShowInternal;
    private ActionNative<IPanelContainer, Panel>? EventPanelHideInternal;
    private ActionNative<IPanelContainer, PanelGetter?, Panel>? EventPanelLoadInternal;
    private ActionNative<IPanelContainer, PanelGetter?, Panel>? EventPanelUnloadInternal;

    public void Shown(Panel panel) => EventPanelShowInternal.SafeInvoke(container, panel);

    public void Hidden(Panel panel) => EventPanelHideInternal.SafeInvoke(container, panel);

    public void Loaded(PanelGetter? getter, Panel panel) => EventPanelLoadInternal.SafeInvoke(container, getter, panel);

    public void Unloaded(PanelGetter? getter, Panel panel) => EventPanelUnloadInternal.SafeInvoke(container, getter, panel);

    public void StartShowed(Action<IPanelContainer, Panel> show, Action<IPanelContainer, Panel> hide)
    {
        EventPanelShowInternal += show;
        EventPanelHideInternal += hide;
        // Without this an observer that joins while a panel is on screen would hear of its hiding
        // but not of its showing.
        ReportVisible(show);
    }

    public void StopShowed(Action<IPanelContainer, Panel> show, Action<IPanelContainer, Panel> hide)
    {
        ReportVisible(hide);
        EventPanelShowInternal -= show;
        EventPanelHideInternal -= hide;
    }

    public void StartLoaded(Action<IPanelContainer, PanelGetter?, Panel> load, Action<IPanelContainer, PanelGetter?, Panel> unload)
    {
        EventPanelLoadInternal += load;
        EventPanelUnloadInternal += unload;
        ReportLoaded(load);
    }

    public void StopLoaded(Action<IPanelContainer, PanelGetter?, Panel> load, Action<IPanelContainer, PanelGetter?, Panel> unload)
    {
        // The leaving observer is told that each loaded panel is unloaded, though the panels stay
        // loaded for the others.
        ReportLoaded(unload);
        EventPanelLoadInternal -= load;
        EventPanelUnloadInternal -= unload;
    }

    private void ReportVisible(Action<IPanelContainer, Panel> callback)
    {
        // At most one panel is reported, the current one, and none if it is null or not visible.
        if (current() is { } panel && panel.State.IsVisible())
        {
            callback(container, panel);
        }
    }

    private void ReportLoaded(Action<IPanelContainer, PanelGetter?, Panel> callback)
    {
        // The callback runs in the middle of the enumeration, so it should not load or unload
        // panels if the delegate reads a live collection.
        foreach (var (getter, panel) in loaded())
        {
            callback(container, getter, panel);
        }
    }
}
